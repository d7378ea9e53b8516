# Shared by ./run, ./test and ./dev: system packages and the incremental build.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
bin="$root/artifacts/bin"

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

game_packages=(g++ libbullet-dev libfontconfig1 fonts-quicksand fonts-wqy-microhei
  libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
offscreen_packages=(xvfb xauth)

# need PURPOSE PACKAGE...: installs those of the packages that are missing.
need() {
  local purpose=$1 missing=() sudo=() package installed
  shift
  if ! command -v dpkg-query >/dev/null; then
    echo "To $purpose, this system needs the equivalents of these Debian packages: $*" >&2
    return
  fi
  installed=$(dpkg-query -W -f='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $'\n'$installed$'\n' == *$'\n'"installed $package"$'\n'* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "To $purpose, these packages will be installed: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || echo "Some package lists could not be updated; trying those at hand." >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Names, sizes and times of everything the build reads: equal fingerprints mean nothing changed.
fingerprint() {
  (cd "$root" && find src tools tests content ./*.props ./*.targets settings.json .editorconfig \
    -type f -printf '%p %s %T@\n' | sort | cksum)
}

# build PROJECT...: builds the projects, and through the packer the content, unless they are up to date.
build() {
  local project stamp now
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: 'dotnet' is not on the PATH." >&2; exit 1; }
  need "build and run the game" "${game_packages[@]}"
  now=$(fingerprint)
  for project in "$@"; do
    stamp="$root/artifacts/stamps/$(basename "$project")"
    [[ -f $stamp && $(<"$stamp") == "$now" ]] && continue
    echo "Building $project..." >&2
    # The projects form a chain, so a second build process would only cost its start-up.
    DOTNET_TieredPGO=0 dotnet build "$root/$project" --configuration Release --verbosity quiet -maxCpuCount:1 >&2
    mkdir -p "$(dirname "$stamp")"
    echo "$now" >"$stamp"
  done
}

# offscreen COMMAND...: runs the command on a virtual display of its own.
# Without -noreset, the server restarts whenever a window closes, and refuses the next one meanwhile.
offscreen() {
  need "draw without a screen" "${offscreen_packages[@]}"
  xvfb-run --auto-servernum --server-args='-noreset -screen 0 2560x1440x24' "$@"
}
