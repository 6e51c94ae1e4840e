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

# Builds on to machine code. That takes longer, but the program starts sooner and does not stutter on first use.
precompile() {
    compile publish "$@"
}

# Becomes a program that was built (bin) or precompiled (publish).
become() {
    # The folder is named after the runtime identifier.
    local programs=("$root/artifacts/$1/$2"/debug_*/"$2.dll")
    exec dotnet "${programs[0]}" "${@:3}"
}
