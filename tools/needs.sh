# Sourced by the four commands: makes sure that the machine has what they need.

FONT_PACKAGES=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth xdotool)
# The game is compiled to machine code and linked by the system's C compiler.
BUILD_PACKAGES=(gcc libc6-dev)
# The scenarios that flood or pull cables make networks of their own with ip; unshare and nsenter are in every system.
NETWORK_PACKAGES=(iproute2)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Corvanta needs the .NET 10 SDK: 'dotnet' is not on the PATH." >&2; exit 1; }

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and drivers.
needs() {
  command -v dpkg-query >/dev/null || return 0

  # One query for all of them, since ./play asks at every start.
  local package installed missing=() as_root=()
  # dpkg-query fails when it has not heard of a package, which is what is being asked.
  installed=" $({ dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true; } | sed -n 's/^installed //p' | tr '\n' ' ')"
  for package in "$@"; do
    [[ "$installed" == *" $package "* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing Debian packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
    echo "Could not install them. Please install these packages and try again: ${missing[*]}" >&2
    exit 1
  fi
}

# Runs a command, and speaks only if that fails.
quietly() {
  local output
  output=$("$@" 2>&1) || { echo "$output" >&2; exit 1; }
}

# Builds a project for release.
build() { quietly dotnet build "$1" --configuration Release --verbosity quiet; }

# Builds a program as a player gets it, compiled to machine code, into a folder of the same name under artifacts/publish. That
# takes seconds even when nothing changed, so it is skipped while the inputs are as they were for the last build: every file
# of the sources, the content and the build's settings, by name, size and time of change, and the way it is built.
publish() {
  local output="$root/artifacts/publish/$(basename "$1")"
  local arguments=("$1" --configuration Release --verbosity quiet --output "$output")
  local inputs
  inputs=$(
    cd "$root"
    echo "${arguments[*]} $(command -v dotnet)"
    find src content "$1" Directory.Build.props Directory.Packages.props tools/needs.sh tools/Directory.Build.props -type f -printf '%p %s %T@\n' | LC_ALL=C sort
  ) || exit 1
  inputs=$(sha256sum <<<"$inputs")
  [ "$(cat "$output/.inputs" 2>/dev/null)" != "$inputs" ] || [ ! -e "$output/$(basename "$1")" ] || return 0

  needs "${BUILD_PACKAGES[@]}"
  # Emptied first, since a build made another way leaves files that this one would not replace.
  rm -rf "$output"
  quietly dotnet publish "${arguments[@]}"
  echo "$inputs" >"$output/.inputs"
}
