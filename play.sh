#!/usr/bin/env bash
# Builds the game and starts it: ./play.sh [--data-dir DIR] [--size WxH]
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

ensure_packages "${window_packages[@]}"
build src/Rangefall.Desktop
exec dotnet "$(assembly_of Rangefall.Desktop Rangefall)" "$@"
