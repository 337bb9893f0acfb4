#!/usr/bin/env bash
# Everything that has to hold before a change lands. Needs the .NET SDK; fetches the Debian packages it lacks.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# A virtual display, a way to press keys on it, and OpenGL without a graphics card; and the Wayland libraries
# that most desktops have, so that the tests meet SDL trying Wayland first, as players' machines do.
packages=(xvfb xauth xdotool libgl1 libegl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxext6 libxfixes3
    libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0)

step() { printf '\n== %s\n' "$*"; }

fail() {
    echo "test.sh: $*" >&2
    exit 1
}

install_packages() {
    if ! command -v dpkg-query >/dev/null; then
        echo "This is not Debian; the tests need your system's equivalents of: ${packages[*]}"
        return
    fi

    local package missing=() as_root=()
    # The SDK itself does not start without ICU, whose package is named after its version.
    compgen -G '/usr/lib/*/libicuuc.so.*' >/dev/null || missing+=('^libicu[0-9]+$')
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        sudo -n true 2>/dev/null || fail "please run: sudo apt-get install ${missing[*]}"
        as_root=(sudo -n)
    fi
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

workbench() { tools/Workbench/bin/Release/net10.0/Workbench "$@"; }

# What the tests and the Workbench make in the temporary folder, they remove.
check_tidy() {
    local left=("$TMPDIR"/vorrelin-*)
    [[ ! -e ${left[0]} ]] || fail "left in the temporary folder: ${left[*]}"
}

command -v dotnet >/dev/null || fail "the .NET 10 SDK is not installed"

# The SDK leaves folders of its own in the temporary folder whenever it builds or tests, so it gets one that goes at the end.
TMPDIR=$(mktemp -d)
export TMPDIR
trap 'rm -rf "$TMPDIR"' EXIT

step Packages
install_packages

step Formatting
dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'

step Build
dotnet build --configuration Release --verbosity quiet -warnaserror

step Tests
dotnet test --configuration Release --no-build
check_tidy

for layout in fifty hundred; do
    step "Content of the $layout-level layout"
    workbench check --layout "$layout"

    for fps in 60 30; do
        step "Routes of the $layout-level layout at $fps frames a second"
        workbench play all --layout "$layout" --fps "$fps" --seed "$fps"
    done

    step "Landings of the $layout-level layout in sight of the player"
    workbench sight all --layout "$layout"

    step "The $layout-level layout from the logo to the end"
    workbench play campaign --layout "$layout"
done

step Soak
workbench soak --minutes 120
check_tidy

step "All passed"
