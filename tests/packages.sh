# The Debian packages that the window tests and the photographs need. Wayland's libraries are there as on most
# desktops, so that the tests see what the game says where no Wayland display runs.
packages=(xvfb xauth xdotool x11-utils imagemagick libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libxext6 libxi6 libxcursor1 libxfixes3 libxrandr2
    libwayland-client0 libwayland-egl1 libwayland-cursor0)

# Installs those that are missing when that takes no password, and otherwise names them.
require_packages() {
    if ! command -v dpkg-query >/dev/null; then
        echo "This is not Debian. The tests need the equivalents of: ${packages[*]}"
        return 0
    fi

    local missing=() package
    for package in "${packages[@]}"; do
        dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0

    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" -ne 0 ] && as_root=(sudo --non-interactive "${as_root[@]}")
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}"
        "${as_root[@]}" apt-get update -qq
        "${as_root[@]}" apt-get install -qq --yes --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi

    echo "Please install what the tests need: sudo apt-get install ${missing[*]}" >&2
    return 1
}
