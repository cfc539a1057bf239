# Sourced by the scripts at the top of the project. need PACKAGE... installs the Debian packages that are missing,
# saying so, where this is a Debian-like system and we may; elsewhere it only names them.
need() {
    command -v dpkg-query >/dev/null 2>&1 || return 0
    local missing=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "ok installed" || missing+=("$package")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    echo "Installing the system packages that the game needs: ${missing[*]}" >&2
    local sudo=""
    [ "$(id -u)" -eq 0 ] || sudo="sudo"
    if ! { $sudo apt-get update -qq && DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}"; } >&2
    then
        echo "Could not install ${missing[*]}; install them by hand and try again." >&2
        return 1
    fi
}

# The .NET SDK, which must be installed by hand where it is missing.
need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET 10 SDK is needed: see https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
}
