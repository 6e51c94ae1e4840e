# Shared by ./play, ./playtest and ./test.
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
root=$(dirname "${BASH_SOURCE[0]}")/..

# Runs a dotnet command that compiles, and shows its output only if it fails.
compile() {
    [ -n "${NO_BUILD:-}" ] && return
    if ! command -v dotnet >/dev/null; then
        echo "Heartwood is built with the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi

    local output
    if ! output=$(dotnet "$@" -c Debug -verbosity:quiet -maxCpuCount:2 -nodeReuse:false -consoleLoggerParameters:NoSummary 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

build() {
    compile build "$@"
}

# Builds a project and becomes its program.
run() {
    build "$root/$1"
    become bin "${@:2}"
}

# The same, compiled ahead to machine code: slower to build, but it starts sooner and does not stutter on first use.
run_precompiled() {
    compile publish "$root/$1"
    become publish "${@:2}"
}

become() {
    # The folder is named after this machine's platform.
    local programs=("$root/artifacts/$1/$2"/debug_*/"$2.dll")
    exec dotnet "${programs[0]}" "${@:3}"
}
