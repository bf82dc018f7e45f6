#!/usr/bin/env bash
# Mudguard's --bench and X-Moto's timed replay, interleaved run by run so the machine's noise hits
# both (see docs/performance.md). Usage: bench/peer/side_by_side.sh DISPLAY [ROUNDS]
# Needs: a Release build (dotnet build -c Release src/Mudguard.Desktop), xmoto, ImageMagick, and an
# X-Moto replay, by default ~/.local/share/xmoto/Replays/bench.rpl (docs/performance.md says how to record one).
# MUDGUARD_BEFORE=path/to/another/Mudguard also runs that build (an older commit's) in each round, for a before/after.
set -uo pipefail
cd "$(dirname "$0")/../.."
display=${1:?display, e.g. :101}; rounds=${2:-3}
game=src/Mudguard.Desktop/bin/Release/net10.0/Mudguard
data=$(mktemp -d)
before=${MUDGUARD_BEFORE:-}
before_data=$(mktemp -d)
replay=${XMOTO_REPLAY:-$HOME/.local/share/xmoto/Replays/bench.rpl}
xm() { timeout 60 /usr/games/xmoto --nowww --nosound -win -res 1280x720 "$@"; }
# One run of each first, so both find their caches made (X-Moto's level database, the .NET files,
# Mudguard's made store of pictures and sounds in its data folder).
DISPLAY=$display "$game" --bench --scene MainMenu --data "$data" >/dev/null 2>&1
[ -n "$before" ] && DISPLAY=$display "$before" --bench --scene MainMenu --data "$before_data" >/dev/null 2>&1
DISPLAY=$display xm --timedemo --benchmark "$replay" >/dev/null 2>&1
for r in $(seq "$rounds"); do
    echo "== round $r"
    echo "mudguard start to first picture (s): $(python3 bench/peer/first_picture.py "$display" -- "$game" --scene MainMenu --data "$data")"
    [ -n "$before" ] && echo "before   start to first picture (s): $(python3 bench/peer/first_picture.py "$display" -- "$before" --scene MainMenu --data "$before_data")"
    echo "xmoto    start to first picture (s): $(python3 bench/peer/first_picture.py "$display" -- /usr/games/xmoto --nowww --nosound -win -res 1280x720)"
    DISPLAY=$display "$game" --bench --scene MainMenu --data "$data" 2>/dev/null | grep '^bench' | sed 's/^bench/mudguard/'
    [ -n "$before" ] && DISPLAY=$display "$before" --bench --scene MainMenu --data "$before_data" 2>/dev/null | grep -E 'first MainMenu|riding frame  |peak memory  ' | sed 's/^bench/before  /'
    # A first start: a fresh data folder, nothing made yet.
    fresh=$(mktemp -d)
    DISPLAY=$display "$game" --bench --scene MainMenu --data "$fresh" 2>/dev/null | grep -E 'made in code|first MainMenu|peak memory  ' | sed 's/^bench/mudguard (first start)/'
    rm -rf "$fresh"
    DISPLAY=$display xm --timedemo --benchmark "$replay" 2>&1 | grep -E 'frames rendered' | sed 's/^ \*/xmoto   /'
    LP_NUM_THREADS=1 DISPLAY=$display "$game" --bench --scene MainMenu --data "$data" 2>/dev/null | grep -E 'CPU per|riding frame  ' | sed 's/^bench/mudguard (one GL thread)/'
    [ -n "$before" ] && LP_NUM_THREADS=1 DISPLAY=$display "$before" --bench --scene MainMenu --data "$before_data" 2>/dev/null | grep -E 'CPU per' | sed 's/^bench/before   (one GL thread)/'
    # X-Moto's CPU per frame with one GL thread: its CPU time over the replay run, less the CPU time
    # it takes to start and sit at its menu for 3 s, over the frames it drew.
    out=$( { LP_NUM_THREADS=1 DISPLAY=$display /usr/bin/time -f 'cpu %U %S' timeout 60 /usr/games/xmoto --nowww --nosound -win -res 1280x720 --timedemo --benchmark "$replay"; } 2>&1)
    frames=$(echo "$out" | grep -Eo '[0-9]+ frames rendered' | grep -Eo '^[0-9]+')
    run=$(echo "$out" | awk '/^cpu/ {print $2 + $3}')
    LP_NUM_THREADS=1 DISPLAY=$display /usr/games/xmoto --nowww --nosound -win -res 1280x720 >/dev/null 2>&1 &
    pid=$!; sleep 3
    idle=$(awk -v hz="$(getconf CLK_TCK)" '{print ($14 + $15) / hz}' /proc/$pid/stat)
    kill $pid; wait $pid 2>/dev/null
    echo "xmoto    (one GL thread) CPU per frame: $(awk -v r="$run" -v i="$idle" -v f="$frames" 'BEGIN {printf "%.2f ms (%.2f s over the replay less %.2f s to start, %d frames)", (r - i) * 1000 / f, r, i, f}')"
    peak=$( { DISPLAY=$display /usr/bin/time -f '%M' timeout 60 /usr/games/xmoto --nowww --nosound -win -res 1280x720 --timedemo --benchmark "$replay" 2>&1 >/dev/null; } | tail -1)
    echo "xmoto    peak memory (MB): $((peak / 1024))"
done
rm -rf "$data" "$before_data"
