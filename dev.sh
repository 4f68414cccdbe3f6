#!/usr/bin/env bash
# The developers' tools: ./dev.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

ensure_packages "${window_packages[@]}" xvfb
build tools/Rangefall.Dev
exec dotnet "$(assembly_of Rangefall.Dev Rangefall.Dev)" "$@"
