#!/usr/bin/env bash
# Runs every test headless: sets up what is missing, then `dotnet test` at the root.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test FowlPlay.sln -c Release --nologo "$@" 2>&1 | tee "$log" || status=$?
# One closing line over all test projects.
awk '/^(Passed|Failed)!/ {
       for (i = 1; i <= NF; i++) { if ($i == "Passed:") p += $(i+1); if ($i == "Failed:") f += $(i+1); if ($i == "Skipped:") s += $(i+1) }
     }
     END { printf "%d passed, %d failed, %d skipped\n", p, f, s }' FS='[ ,]+' "$log"
exit "$status"
