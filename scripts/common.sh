# Shared by the scripts beside it: finds the repository, installs missing system packages, and builds.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the window system, sound and text. Debian's names.
game_packages=(
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
    libpulse0 libfontconfig1 fonts-nanum
)
virtual_screen_packages=(xvfb xauth)

# Installs those of the named packages that are missing, through sudo unless run as root; without sudo it says what to run.
# On systems without apt it leaves that to the user.
need() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null ||
            missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)) && ! command -v sudo >/dev/null; then
        echo "Quenmoor needs these system packages, which are missing: ${missing[*]}" >&2
        echo "Install them with this command as root, then try again:" >&2
        echo "    apt-get update && apt-get install --no-install-recommends ${missing[*]}" >&2
        exit 1
    fi

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release, silently unless that fails.
build() {
    local log
    log=$(dotnet build "$root/$1" --configuration Release --verbosity quiet) || { echo "$log" >&2; return 1; }
}

# Runs a command of the scripted player on a virtual screen.
playtest() {
    need "${game_packages[@]}" "${virtual_screen_packages[@]}"
    build tests/Quenmoor.Playtest
    SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' \
        dotnet "$root/artifacts/bin/Quenmoor.Playtest/release/Quenmoor.Playtest.dll" "$@"
}
