# Shared by ./play, ./playtest and ./test.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    libxss1 libxtst6 fonts-quicksand fonts-noto-core fonts-noto-cjk)
test_packages=(xvfb xdotool x11-apps)

# Installs the Debian packages that are missing. Where it can't, it names them and goes on.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
    echo "Installing ${missing[*]}" >&2
    if ! { "${apt[@]}" update; "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1; then
        echo "Could not install them; going on without. To add them: sudo apt-get install ${missing[*]}" >&2
    fi
}

# Shows the compiler's output only when it fails.
quietly() {
    local output
    if ! output=$("$@" -c Release -v quiet -clp:NoSummary 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

build() {
    quietly dotnet build "$root/$1"
}

# Builds a project and compiles it ahead of time into artifacts/publish. That takes longer, and saves every launch
# the compiling, so it is for what is played, measured or launched many times.
publish() {
    quietly dotnet publish "$root/$1"
}
