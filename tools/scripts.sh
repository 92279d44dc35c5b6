# What ./play, ./test and ./dev share.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libpulse0)

if ! command -v dotnet >/dev/null; then
    echo "Lumette needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
fi

# Installs those of the given Debian packages that are missing. Other systems are left as they are.
need() {
    command -v apt-get >/dev/null || return 0
    local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        echo "They could not be installed; carrying on without them." >&2
}

# Builds a project, quietly unless that fails, and becomes its program, so that signals reach it.
build_and_run() {
    local project=$root/$1 program=$2 output
    shift 2
    [[ -d $project/bin/Release ]] || echo "Building Lumette for the first time; this takes a little while." >&2
    if ! output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    exec dotnet "$project/bin/Release/net10.0/$program.dll" "$@"
}
