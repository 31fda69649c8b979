#!/usr/bin/env bash
# Checks formatting and content, and runs every test; those that open a window get a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

install_packages "${PLAY_PACKAGES[@]}" "${TOOL_PACKAGES[@]}"
dotnet build --configuration Release --verbosity quiet
dotnet format --verify-no-changes --no-restore
dotnet artifacts/bin/Gumtrop.Workbench/release/Gumtrop.Workbench.dll check
on_virtual_display dotnet test --configuration Release --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
  --results-directory artifacts/test-results "$@"
