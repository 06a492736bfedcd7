# Sourced by run, test and dev, with $root set: what a machine needs, and the build.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
game_packages="libfontconfig1 fonts-noto-core fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3"

command -v dotnet >/dev/null || { echo "Tamberin needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }

# Installs missing Debian packages where it may, and otherwise names them.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=" $package"
  done
  [ -n "$missing" ] || return 0
  if [ "$(id -u)" = 0 ]; then
    echo "Installing$missing" >&2
    { apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing; } >/dev/null 2>&1 && return 0
  fi
  echo "Some system packages are missing: sudo apt-get install$missing" >&2
}

# Whether nothing that find picks with these tests has changed since the stamp was made.
unchanged() {
  local stamp=$1
  shift
  [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools,tests,content} "$root"/*.props "$@" -newer "$stamp" -print -quit)" ]
}

# The errors in a build's log, each once, or the whole log if it names none.
errors() {
  { grep -E ': error |^error' <<<"$1" || echo "$1"; } | sed 's/ \[[^]]*proj\]$//' | sort -u >&2
}

# Builds one project if anything changed, and speaks only of what was baked and what went wrong.
build() {
  local log stamp="$root/artifacts/stamps/${1//\//-}" restore=
  unchanged "$stamp" && return 0
  # A publish for another system restores the packages for that one alone, in place of this one's.
  unchanged "$stamp" -name '*.*pro[jp]*' && [ -d "$root/artifacts/obj" ] &&
    [ -z "$(find "$root/artifacts/obj" -name project.assets.json -newer "$stamp" -print -quit)" ] && restore=--no-restore
  mkdir -p "$root/artifacts/stamps"
  touch "$stamp.begun"
  # The projects form a chain, so more processes would only cost their start.
  if log=$(DOTNET_TieredPGO=0 dotnet build "$root/$1" -c Release $restore -m:1 -v minimal -tl:off -clp:NoSummary 2>&1); then
    mv "$stamp.begun" "$stamp"
    grep -o 'Baked .*' <<<"$log" >&2 || true
  else
    errors "$log"
    exit 1
  fi
}
