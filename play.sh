#!/usr/bin/env bash
# Builds the game if anything has changed, and starts it: ./play.sh [--data-dir DIR] [--size WxH]
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

ensure_packages "${window_packages[@]}"
build_if_changed src/Rangefall.Desktop
exec dotnet "$(assembly_of Rangefall.Desktop Rangefall)" "$@"
