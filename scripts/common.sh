# Shared by run.sh, test.sh and dev.sh, which have changed to the root of the clone.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libfontconfig1 xdg-utils
  fonts-comfortaa fonts-noto-core fonts-noto-cjk)
TOOL_PACKAGES=(xvfb xauth xdotool)

if ! command -v dotnet >/dev/null; then
  echo "Gumtrop needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# How long an install waits for another one, or for the system's own updates, to let go of the package manager.
PACKAGE_LOCK_WAIT_SECONDS=300

# Installs those of the given Debian packages that are missing. Other systems are left to themselves.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      echo "These packages are missing; install them as root: apt-get install ${missing[*]}" >&2
      return 1
    fi
    as_root=(sudo)
  fi

  echo "Installing ${missing[*]}"
  if ! apt_get_waiting update -qq || ! apt_get_waiting install -y -qq --no-install-recommends "${missing[@]}"; then
    echo "These packages are missing and could not be installed; install them as root: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Runs apt-get as root (through install_packages' as_root). When another install holds the package manager's lock, says so and
# waits for it, rather than failing at once.
apt_get_waiting() {
  local complaint
  if complaint=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout=0 "$@" 2>&1 >/dev/null); then
    return 0
  fi
  if [[ $complaint != *"Could not get lock"* ]]; then
    echo "$complaint" >&2
    return 1
  fi

  echo "Another install is using the package manager; waiting up to $((PACKAGE_LOCK_WAIT_SECONDS / 60)) minutes for it to finish..."
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -o DPkg::Lock::Timeout="$PACKAGE_LOCK_WAIT_SECONDS" "$@" >/dev/null
}

# Publishes a project in Release, compiled ahead, to artifacts/publish/NAME/release, unless nothing has changed since it was last
# published; says nothing unless it fails.
publish() {
  local stamp="artifacts/$(basename "$1").published" output
  if [[ -f $stamp && -z $(find src tools Directory.*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi

  if [[ -d artifacts/publish ]]; then echo "Building..." >&2; else echo "Building, which takes a minute or two the first time..." >&2; fi
  mkdir -p artifacts
  touch "$stamp.started"
  if ! output=$(dotnet publish "$1" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
  mv "$stamp.started" "$stamp"
}

# Runs a command on a display of its own, where that is possible.
on_virtual_display() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args='-screen 0 1280x2048x24' "$@"
  else
    "$@"
  fi
}
