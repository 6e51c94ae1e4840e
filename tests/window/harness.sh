# What the window tests share: a virtual display, a scratch data folder, and the game as a process of its own.
set -uo pipefail
if [ -z "${ON_VIRTUAL_DISPLAY:-}" ]; then
    ON_VIRTUAL_DISPLAY=1 exec xvfb-run --auto-servernum --server-args='-screen 0 1280x1024x24 -noreset' "$0" "$@"
fi

cd "$(dirname "$0")/../.." || exit 1
# As on a machine where nobody runs Wayland: the game must not ask it.
unset WAYLAND_DISPLAY XDG_RUNTIME_DIR SDL_VIDEO_DRIVER SDL_VIDEODRIVER
NO_BUILD= ./play --version || exit 1
export NO_BUILD=1 HEARTWOOD_LOG_LEVEL=Debug SDL_AUDIO_DRIVER=dummy
# Nobody is here to close the box that explains a refusal to start.
export HEARTWOOD_NO_MESSAGE_BOX=1

scratch=$(mktemp -d)
data=$scratch/data
game=
trap '[ -n "$game" ] && kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

passed=0
failed=0
expect() {
    local claim=$1
    shift
    if "$@"; then
        echo "ok: $claim"
        passed=$((passed + 1))
    else
        echo "FAILED: $claim"
        tail -n 20 "$scratch/output" "$data"/logs/*
        failed=$((failed + 1))
        return 1
    fi
}

eventually() {
    local deadline=$((SECONDS + 40))
    until "$@"; do
        [ $SECONDS -lt $deadline ] || return 1
        sleep 0.2
    done
}

logged() { [ "$(cat "$data"/logs/* 2>/dev/null | grep -cE "$2")" -eq "$1" ]; }

# When the first line that matches was logged, in milliseconds; fails if none does.
logged_at() {
    local line
    line=$(cat "$data"/logs/* 2>/dev/null | grep -E -m 1 "$1") && date -d "${line:0:30}" +%s%3N
}

# With keep_logs set, what stands in the logs folder stays for the game to meet.
launch() {
    [ -n "${keep_logs:-}" ] || rm -rf "$data/logs"
    # Without job control, a background job would be deaf to Ctrl+C; and if these tests were started as one, they would
    # be deaf from the start and pass that on, so the game gets its default back.
    set -m
    env --default-signal=INT ./play --data-dir "$data" >"$scratch/output" 2>&1 &
    game=$!
    set +m
}

starts() {
    launch
    eventually logged 1 "Opened scene 'StartScene'" && window=$(xdotool search --name '^Heartwood$')
}

has_gone() { ! kill -0 "$game" 2>/dev/null; }

quits_on() {
    kill "-$1" "$game"
    eventually has_gone && wait "$game" && game= && logged 1 'Quitting' && logged 0 '\[ERR\].* failed\.$' && [ ! -s "$scratch/output" ]
}

# The command must fail with one line that holds the given words.
refuses() {
    local words=$1 complaint
    shift
    ! complaint=$(timeout 30 "$@" 2>&1 >/dev/null) && echo "  $complaint" && [[ $complaint == *"$words"* && $complaint != *$'\n'* ]]
}

summarise() {
    echo "Failed: $failed, Passed: $passed, in $1"
    [ $failed -eq 0 ]
}
