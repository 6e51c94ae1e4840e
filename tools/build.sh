# Shared by ./play, ./playtest and ./test.
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
root=$(dirname "${BASH_SOURCE[0]}")/..

# Builds a project quietly, and shows the compiler's output only if it fails.
build() {
    [ -n "${NO_BUILD:-}" ] && return
    if ! command -v dotnet >/dev/null; then
        echo "Heartwood is built with the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi

    local output
    if ! output=$(dotnet build "$@" -verbosity:quiet -maxCpuCount:2 -nodeReuse:false -consoleLoggerParameters:NoSummary 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

# Builds a project and becomes its program.
run() {
    local project=$1 name=$2
    shift 2
    build "$root/$project"

    # The folder is named after this machine's platform.
    local programs=("$root/artifacts/bin/$name"/debug_*/"$name.dll")
    exec dotnet "${programs[0]}" "$@"
}
