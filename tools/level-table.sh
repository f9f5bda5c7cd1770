#!/usr/bin/env bash
# The tuning table: plays every level headless with the human-limited bot over five seeds and with
# the expert bot once, and prints, per level, the quota, the targets present, and the time left when
# the quota was met as a share of the level's time (the human's least and median over the seeds,
# the expert's). A run that did not clear shows as "fail". Markdown, ready for docs/levels.md.
# Usage: tools/level-table.sh [--seeds 1,2,3,4,5]
set -euo pipefail
cd "$(dirname "$0")/.."
seeds=1,2,3,4,5
case "${1:-}" in
  --seeds) seeds=${2:?--seeds expects a list such as 1,2,3} ;;
  --seeds=*) seeds=${1#--seeds=} ;;
  "") ;;
  *) echo "level-table: unknown argument \"$1\" (usage: [--seeds 1,2,3,4,5])" >&2; exit 2 ;;
esac
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
AUTOPLAY_KEEP="$work/human" tools/autoplay-check.sh --human --seeds "$seeds" >"$work/human.txt" 2>&1 || true
AUTOPLAY_KEEP="$work/expert" tools/autoplay-check.sh --expert --seeds 1 >"$work/expert.txt" 2>&1 || true

# Seconds left in a run's output, or nothing when it did not clear.
left() { sed -n 's/^autoplay: Level[0-9]* cleared with \([0-9]*\):\([0-9.]*\) left$/\1 \2/p' "$1" | awk '{ print $1 * 60 + $2 }'; }
share() { awk -v s="$1" -v t="$2" 'BEGIN { printf "%.0f %%", 100 * s / t }'; }

IFS=, read -r -a seed_list <<<"$seeds"
echo "| level | quota | targets present | time | human margin, least | human margin, median | expert margin |"
echo "| ---: | ---: | ---: | ---: | ---: | ---: | ---: |"
for n in 1 2 3 4 5 6 7 8 9 10; do
  start=$(grep -h -m1 "^autoplay: Level$n starts with" "$work"/expert/level$n-seed1.out "$work"/human/level$n-seed*.out 2>/dev/null | head -1 || true)
  targets=$(sed -n 's/.* starts with \([0-9]*\) targets for a quota of \([0-9]*\) in \([0-9]*\) s$/\1/p' <<<"$start")
  quota=$(sed -n 's/.* starts with \([0-9]*\) targets for a quota of \([0-9]*\) in \([0-9]*\) s$/\2/p' <<<"$start")
  time=$(sed -n 's/.* starts with \([0-9]*\) targets for a quota of \([0-9]*\) in \([0-9]*\) s$/\3/p' <<<"$start")
  [ -n "$time" ] || { echo "| $n | ? | ? | ? | no run | no run | no run |"; continue; }
  margins=()
  failed=0
  for s in "${seed_list[@]}"; do
    l=$(left "$work/human/level$n-seed$s.out" 2>/dev/null || true)
    if [ -n "$l" ]; then margins+=("$l"); else failed=$((failed + 1)); fi
  done
  if [ "$failed" -gt 0 ]; then least="fail ($failed of ${#seed_list[@]})"; else least=$(printf '%s\n' "${margins[@]}" | sort -g | head -1); least=$(share "$least" "$time"); fi
  if [ ${#margins[@]} -eq 0 ]; then median="fail"; else
    # The median over all seeds, a failed run counting as no time left.
    median=$( { printf '%s\n' "${margins[@]}"; for ((i = 0; i < failed; i++)); do echo 0; done; } | sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }')
    median=$(share "$median" "$time")
  fi
  e=$(left "$work/expert/level$n-seed1.out" 2>/dev/null || true)
  expert=$([ -n "$e" ] && share "$e" "$time" || echo fail)
  echo "| $n | $quota | $targets | $time s | $least | $median | $expert |"
done
