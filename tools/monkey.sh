#!/usr/bin/env bash
# Monkey runs: builds the game once, then plays seeded random input scripts over every scene headless
# with the shell's stuck-state watch (--monkey-checks), with and without --test-mode, and reports every
# run that throws, hangs or gets stuck, with its seed and a minimal script that reproduces it
# (kept under out/monkey/). Exits non-zero when anything was found.
# Usage: tools/monkey.sh [--events N] [--seed S] [--jobs J]   (default 20,000 events, seed 1)
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Desktop/Desktop.csproj -c Release --nologo -v quiet -o out/monkey-game >/dev/null
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p out/monkey
python3 tools/monkey.py --game out/monkey-game/fowlplay.dll --work "$work" --report out/monkey "$@"
