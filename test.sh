#!/usr/bin/env bash
# Checks formatting and content, and runs every test; those that open a window get a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

install_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"
dotnet build --configuration Release --verbosity quiet
dotnet format --verify-no-changes --no-restore
# By the workbench compiled ahead, as dev.sh and run.sh build, so that a fault in that way of building shows here too.
publish tools/Gumtrop.Workbench
dotnet artifacts/publish/Gumtrop.Workbench/release/Gumtrop.Workbench.dll check
on_virtual_display dotnet test --configuration Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
  --results-directory artifacts/test-results "$@"
