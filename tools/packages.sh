# Sourced by the scripts at the top of the repository: the system packages they need, and how to get them.
# shellcheck shell=bash disable=SC2034

PLAY_PACKAGES=(
  fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0
  libxcursor1 libxext6 libxfixes3 libxi6 libxinerama1 libxrandr2 libxss1 libxtst6
)
WINDOW_TEST_PACKAGES=(xvfb xauth xdotool openbox)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$1" >&2
  exit 1
}

# require PACKAGE...: checks for the .NET SDK and, on Debian and its kin, installs the packages that are missing.
require() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, but 'dotnet' is not on the PATH."
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  # One unreachable source fails the update, yet the packages may well come from another.
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" ||
    fail "Could not install these packages: ${missing[*]}"
}

# quietly COMMAND...: shows the command's output only when it fails.
quietly() {
  local output
  output=$("$@" 2>&1) || fail "$output"
}
