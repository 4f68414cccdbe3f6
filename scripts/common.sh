# Shared by play.sh, test.sh and dev.sh. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the window and the sound device load at run time.
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing, or names them when it may not.
ensure_packages() {
  command -v dpkg-query >/dev/null || return 0

  # One question for all of them, as each costs a start of dpkg. Newer Debian releases carry some libraries under a
  # name ending in t64.
  local package installed missing=() as_root=()
  installed=" $(dpkg-query -W -f '${db:Status-Status}:${Package} ' "$@" "${@/%/t64}" 2>/dev/null || true)"
  for package in "$@"; do
    [[ $installed == *" installed:$package "* || $installed == *" installed:${package}t64 "* ]] || missing+=("$package")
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

# Raises the kernel's count of memory mappings that one process may hold, where it is lower and this may. The test host
# loads the game afresh for every whole-game test and keeps each copy mapped; past the usual count of 65530 it dies with
# "Out of memory." however much memory is free.
ensure_map_count() {
  local have
  have=$(cat /proc/sys/vm/max_map_count 2>/dev/null) || return 0
  ((have >= $1)) && return 0
  if ((EUID == 0)); then
    sysctl -q -w vm.max_map_count="$1" >/dev/null 2>&1 && return 0
  elif sudo -n true 2>/dev/null; then
    sudo -n sysctl -q -w vm.max_map_count="$1" >/dev/null 2>&1 && return 0
  fi
  echo "The test host may run out of memory mappings: raise them with: sudo sysctl -w vm.max_map_count=$1" >&2
}

# Builds a project or the solution, and prints the compiler's output only when the build fails.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"

  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || fail "$(awk '!seen[$0]++' <<<"$output")"
}

# Builds a project as above, unless nothing has changed since this did it last. Every file of the tree is compared by its content,
# the SDKs that could build it are compared by name, and the build's output by its files' sizes and times; so an edit,
# a new or removed file, another SDK or an output that was built over or deleted all build again.
build_if_changed() {
  local stamp="$root/artifacts/stamps/${1//\//-}" output="$root/artifacts/bin/${1##*/}/release" inputs
  inputs=$(inputs_fingerprint) || inputs=""
  if [[ -n $inputs && -f $stamp && $(<"$stamp") == "$inputs"$'\n'"$(files_fingerprint "$output")" ]]; then
    return 0
  fi

  build "$1"
  mkdir -p "${stamp%/*}"
  printf '%s\n%s\n' "$inputs" "$(files_fingerprint "$output")" >"$stamp"
}

# What a build reads. The editors' own folders are left out, as no build reads them.
inputs_fingerprint() {
  local dotnet
  dotnet=$(readlink -f "$(command -v dotnet)")
  {
    printf '%s\n' "$dotnet" "${dotnet%/*}"/sdk/*
    cd "$root" &&
      find . \( -path ./artifacts -o -path ./.git -o -path ./.vs -o -path ./.idea \) -prune -o ! -type d -print0 |
      LC_ALL=C sort -z | xargs -0 sha1sum
  } 2>/dev/null | sha1sum
}

files_fingerprint() {
  find "$1" -type f -printf '%P %s %T@\n' 2>/dev/null | LC_ALL=C sort | sha1sum
}

# The built assembly of a project.
assembly_of() {
  echo "$root/artifacts/bin/$1/release/$2.dll"
}
