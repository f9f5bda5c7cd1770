#!/usr/bin/env bash
# The autoplay check: builds the game once, then plays each level headless from the menu with the
# bot (--autoplay), a fixed seed and a fixed frame time, through tests/scripts/autoplay/levelN.script.
# Prints, per level, the time left on the countdown when the quota was met, and exits non-zero
# when any level is not cleared within its time.
# Usage: tools/autoplay-check.sh [LEVEL...]   (default: 1 to 10)
set -euo pipefail
cd "$(dirname "$0")/.."
levels=("$@")
[ ${#levels[@]} -gt 0 ] || levels=(1 2 3 4 5 6 7 8 9 10)

dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/autoplay >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The levels are independent runs, each with its own fresh store, so they run side by side.
run_level() {
  local n=$1 status=0
  dotnet out/autoplay/fowlplay.dll --headless --autoplay --test-mode --host simulated --seed 1 --fixed-dt 0.0166667 \
    --store "$work/level$n.json" --log "$work/level$n.log" --script "tests/scripts/autoplay/level$n.script" \
    >"$work/level$n.out" 2>"$work/level$n.err" || status=$?
  echo "$status" >"$work/level$n.status"
}
for n in "${levels[@]}"; do run_level "$n" & done
wait

failed=0
for n in "${levels[@]}"; do
  status=$(cat "$work/level$n.status")
  result=$(grep -m1 '^autoplay: ' "$work/level$n.out" || true)
  if [ "$status" -eq 0 ] && [[ $result == *" cleared "* ]]; then
    echo "$result"
  else
    failed=$((failed + 1))
    echo "autoplay: Level$n was not cleared (exit status $status)${result:+: ${result#autoplay: }}"
    sed 's/^/  /' "$work/level$n.err"
  fi
done
echo "autoplay: $((${#levels[@]} - failed)) of ${#levels[@]} levels cleared"
[ "$failed" -eq 0 ]
