# Shared by ./play, ./test and ./dev, which set $root.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || { echo "Holdout needs the .NET 10 SDK, and there is no dotnet on the path." >&2; exit 1; }

# built PROJECT CONFIGURATION: the path of the project's assembly.
built() {
    echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$2")/$1.dll"
}

# build_if_changed FOLDER PROJECT CONFIGURATION: even a build with nothing to do takes seconds, so look first.
# Several commands may start at once: one builds, and the others wait for it and find the build done.
build_if_changed() {
    local stamp output lock
    stamp="$(built "$2" "$3").stamp"
    is_built() { [[ -f $stamp && -z $(find "$root/src" "$root/$1" "$root"/Directory.*.props -newer "$stamp" -print -quit) ]]; }
    is_built "$1" && return
    mkdir -p "$(dirname "$stamp")"
    if command -v flock >/dev/null; then
        exec {lock}>"$stamp.lock"
        flock "$lock"
        is_built "$1" && { exec {lock}>&-; return; }
    fi
    if [[ -f $stamp ]]; then echo "Building Holdout's changes." >&2; else echo "Building Holdout; the first time takes a minute." >&2; fi
    touch "$stamp.$$"
    if ! output=$(dotnet build "$root/$1" --configuration "$3" --verbosity quiet -clp:ErrorsOnly 2>&1 </dev/null); then
        sort -u <<<"$output" >&2
        rm -f "$stamp.$$"
        exit 1
    fi
    mv "$stamp.$$" "$stamp"
    [[ -n ${lock:-} ]] && exec {lock}>&-
    return 0
}

has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }
has_font() { command -v fc-list >/dev/null && [[ -n $(fc-list "$1") ]]; }

# What the game itself needs on Linux, as Debian names it.
missing_for_play() {
    has_library libGL.so.1 || echo libgl1 libgl1-mesa-dri
    has_library libXext.so.6 || echo libxext6
    command -v fc-list >/dev/null || echo fontconfig
    has_font "Roboto Condensed" || echo fonts-roboto-unhinted
    has_font ":lang=ko" && has_font ":lang=zh-cn" || echo fonts-wqy-microhei
}

missing_for_test() {
    missing_for_play
    command -v Xvfb >/dev/null || echo xvfb
    command -v xdotool >/dev/null || echo xdotool
}

# What ./dev windows needs to play the Windows build: Debian's Wine keeps its launcher off the path.
missing_for_windows() {
    missing_for_test
    [[ -x /usr/lib/wine/wine64 ]] || command -v wine64 >/dev/null || echo wine64
}

# provide missing_for_...: installs what is missing when run as root; otherwise says how, and fails.
provide() {
    [[ $(uname) == Linux ]] || return 0
    local packages
    packages=$("$1" | xargs)
    [[ -n $packages ]] || return 0
    if [[ $EUID == 0 ]] && command -v apt-get >/dev/null; then
        echo "Installing $packages" >&2
        # shellcheck disable=SC2086
        apt-get update -qq >&2 && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $packages >&2
    else
        echo "Some things are missing. On Debian, run: sudo apt-get install $packages" >&2
        return 1
    fi
}
