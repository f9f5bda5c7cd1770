#!/usr/bin/env bash
# The autoplay check: builds the game once, then plays each level headless from the menu with a
# bot, a fixed seed and a fixed frame time, through tests/scripts/autoplay/levelN.script.
# Prints, per level and seed, the time left on the countdown when the quota was met, and exits
# non-zero when any run does not clear its level within its time.
# Usage: tools/autoplay-check.sh [--human|--expert] [--seeds 1,2,3] [LEVEL...]
#   --expert   the bot that sees every target (the default, as --autoplay)
#   --human    the human-limited bot (--autoplay human): sees, reacts, turns and aims as a person does
#   --seeds    the random seeds to play each level with (default 1)
#   LEVEL      the levels to play (default 1 to 10)
# With AUTOPLAY_KEEP=DIR set, each run's standard output is kept as DIR/levelN-seedS.out.
set -euo pipefail
cd "$(dirname "$0")/.."
profile=expert
seeds=(1)
levels=()
while [ $# -gt 0 ]; do
  case "$1" in
    --human) profile=human ;;
    --expert) profile=expert ;;
    --seeds) [ $# -ge 2 ] || { echo "autoplay-check: --seeds expects a list such as 1,2,3" >&2; exit 2; }
             IFS=, read -r -a seeds <<<"$2"; shift ;;
    --seeds=*) IFS=, read -r -a seeds <<<"${1#--seeds=}" ;;
    [0-9]*) levels+=("$1") ;;
    *) echo "autoplay-check: unknown argument \"$1\" (usage: [--human|--expert] [--seeds 1,2,3] [LEVEL...])" >&2; exit 2 ;;
  esac
  shift
done
[ ${#levels[@]} -gt 0 ] || levels=(1 2 3 4 5 6 7 8 9 10)
for s in "${seeds[@]}"; do [[ $s =~ ^-?[0-9]+$ ]] || { echo "autoplay-check: seed \"$s\" is not a whole number" >&2; exit 2; }; done
for n in "${levels[@]}"; do [[ $n =~ ^([1-9]|10)$ ]] || { echo "autoplay-check: level \"$n\" is not 1 to 10" >&2; exit 2; }; done

dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/autoplay >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
# The runs keep their settings, records and logs in the work folder, never the person's own.
export XDG_CONFIG_HOME="$work/config" XDG_STATE_HOME="$work/state" XDG_DATA_HOME="$work/data"

# Every run is independent, with its own fresh store, so they run side by side, a few at a time.
run_one() {
  local n=$1 seed=$2 status=0 name="level$1-seed$2"
  dotnet out/autoplay/fowlplay.dll --headless --autoplay "$profile" --test-mode --host simulated --seed "$seed" --fixed-dt 0.0166667 \
    --store "$work/$name.json" --log "$work/$name.log" --script "tests/scripts/autoplay/level$n.script" \
    >"$work/$name.out" 2>"$work/$name.err" || status=$?
  echo "$status" >"$work/$name.status"
}
jobs_at_once=$(nproc 2>/dev/null || echo 4)
[ "$jobs_at_once" -le 10 ] || jobs_at_once=10
running=0
for seed in "${seeds[@]}"; do
  for n in "${levels[@]}"; do
    run_one "$n" "$seed" &
    running=$((running + 1))
    if [ "$running" -ge "$jobs_at_once" ]; then wait -n; running=$((running - 1)); fi
  done
done
wait

failed=0
total=0
for seed in "${seeds[@]}"; do
  for n in "${levels[@]}"; do
    name="level$n-seed$seed"
    total=$((total + 1))
    status=$(cat "$work/$name.status")
    result=$(grep -m1 '^autoplay: Level[0-9]* \(cleared\|failed\)' "$work/$name.out" || true)
    if [ "$status" -eq 0 ] && [[ $result == *" cleared "* ]]; then
      echo "$result ($profile, seed $seed)"
    else
      failed=$((failed + 1))
      echo "autoplay: Level$n was not cleared (exit status $status)${result:+: ${result#autoplay: }} ($profile, seed $seed)"
      sed 's/^/  /' "$work/$name.err"
    fi
  done
done
if [ -n "${AUTOPLAY_KEEP:-}" ]; then mkdir -p "$AUTOPLAY_KEEP" && cp "$work"/*.out "$AUTOPLAY_KEEP"/; fi
echo "autoplay: $((total - failed)) of $total runs cleared ($profile)"
[ "$failed" -eq 0 ]
