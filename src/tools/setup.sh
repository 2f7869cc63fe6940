# Shared by ./play, ./test and ./dev.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(fonts-quicksand fonts-nanum fonts-motoya-l-maruberi libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
screen_packages=(xvfb xauth xdotool x11-apps x11-utils)

command -v dotnet >/dev/null || { echo "BloomDrop needs the .NET 10 SDK: https://dot.net" >&2; exit 1; }

# Installs those of the named Debian packages that are missing. Other systems bring their own fonts and libraries.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() sudo=() package
  for package in "$@"; do
    [[ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing system packages: ${missing[*]}"
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# build PATH [ARGS]: builds a project or the solution, silently unless it fails.
build() {
  local output
  output="$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary "${@:2}" 2>&1)" || { echo "$output" >&2; return 1; }
}

# program PROJECT [ASSEMBLY]: the path of a built program.
program() { echo "$root/artifacts/bin/$1/release/${2:-$1}.dll"; }

content() { dotnet "$(program BloomDrop.Content)" --root "$root" "$@"; }

# Builds the game and its content, then becomes the game.
run_game() {
  install_packages "${game_packages[@]}"
  echo "Building BloomDrop..."
  build src/desktop -p:BuildContent=false
  content build
  exec dotnet "$(program BloomDrop.Desktop BloomDrop)" "$@"
}
