#!/usr/bin/env bash
# Opens the game, after installing and building whatever is missing. ./run.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

(
  cd "$root"
  source scripts/common.sh
  install_packages "${PLAY_PACKAGES[@]}" || echo "Trying without them." >&2
  publish src/Gumtrop.Desktop
)
exec dotnet "$root/artifacts/publish/Gumtrop.Desktop/release/Gumtrop.Desktop.dll" "$@"
