#!/usr/bin/env bash
# The tools for working on the game. ./dev.sh --help lists them.
set -euo pipefail
caller=$PWD
cd "$(dirname "$0")"
source scripts/common.sh

install_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"
publish tools/Gumtrop.Workbench
workbench=$PWD/artifacts/publish/Gumtrop.Workbench/release/Gumtrop.Workbench.dll
cd "$caller"
on_virtual_display dotnet "$workbench" "$@"
