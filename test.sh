#!/usr/bin/env bash
# Runs every test headless: sets up what is missing, then `dotnet test` at the root.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/setup.sh
dotnet test FowlPlay.sln -c Release --nologo "$@"
