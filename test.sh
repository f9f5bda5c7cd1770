#!/usr/bin/env bash
# Runs every test headless: sets up what is missing, then `dotnet test` at the root.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test FowlPlay.sln -c Release --nologo "$@" 2>&1 | tee "$log" || status=$?
# One closing line over all test projects; a project that did not build runs no test, so say so.
awk '/^(Passed|Failed)!/ {
       for (i = 1; i <= NF; i++) { if ($i == "Passed:") p += $(i+1); if ($i == "Failed:") f += $(i+1); if ($i == "Skipped:") s += $(i+1) }
     }
     / error [A-Z]+[0-9]*:/ { errors++ }
     END {
       printf "%d passed, %d failed, %d skipped", p, f, s
       if (errors > 0) printf "; the build failed (%d error lines), so some tests did not run", errors
       printf "\n"
     }' FS='[ ,]+' "$log"
exit "$status"
