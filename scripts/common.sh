# Shared by play.sh, test.sh and dev.sh. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window and the sound device load at run time.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2)

fail() {
  echo "$*" >&2
  exit 1
}

is_installed() {
  # Newer Debian releases carry some libraries under a name ending in t64.
  local states
  states=$(dpkg-query -W -f '${db:Status-Status}\n' "$1" "$1t64" 2>/dev/null || true)
  grep -qx installed <<<"$states"
}

# Installs those of the named Debian packages that are missing, or names them when it may not.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    sudo -n true 2>/dev/null || fail "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}"
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]}" >&2
  ${as_root[@]+"${as_root[@]}"} sh -c \
    'apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$@"' sh "${missing[@]}" >/dev/null ||
    fail "Could not install ${missing[*]}."
}

# Builds a project or the solution, and prints the compiler's output only when the build fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"

  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || fail "$(awk '!seen[$0]++' <<<"$output")"
}

# The built assembly of a project.
assembly_of() {
  echo "$root/artifacts/bin/$1/release/$2.dll"
}
