#!/usr/bin/env bash
# Checks formatting and content, runs every test and walks every tour of the screens; what opens a window gets a virtual display.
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

# Every tour through the screens, in the real renderer, so that a screen that can no longer be reached fails the run.
rm -rf artifacts/screens
if ! on_virtual_display dotnet artifacts/publish/Gumtrop.Workbench/release/Gumtrop.Workbench.dll screens artifacts/screens \
  >artifacts/screens.log; then
  echo "The tours of the screens failed, as written above; the pictures they took are in artifacts/screens." >&2
  exit 1
fi
