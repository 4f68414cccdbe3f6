#!/usr/bin/env bash
# Checks the format, builds with warnings as errors and runs every test, those of the real window included.
# Arguments go to `dotnet test`, as in: ./test.sh --filter Tweening
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

ensure_packages "${window_packages[@]}" xvfb xdotool
ensure_map_count 262144
build Rangefall.slnx
dotnet tool restore >/dev/null
dotnet csharpier check . || fail "Run: dotnet csharpier format ."

report=$(mktemp)
trap 'rm -f "$report"' EXIT
status=0
dotnet test -c Release --no-build "$@" 2>&1 | tee "$report" || status=$?

count() { sed -nE "s/^(Passed|Failed)!.* $1: +([0-9]+),.*/\2/p" "$report" | tail -n 1; }
passed=$(count Passed)
failed=$(count Failed)
echo "${passed:-0} passed, ${failed:-0} failed"
((status == 0 && ${passed:-0} > 0))
