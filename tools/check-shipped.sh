#!/usr/bin/env bash
# Starts the game as it ships, compiled to machine code with its runtime, and as the tests build it, in turn on one empty data
# folder: the shipped game makes the heroes of a new player, the tests' build reads them back, and the shipped game reads them
# again, so that both builds find the same fields of a save in the same order. Each start must reach the home screen with no
# error in its log, and end in good order when asked to.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/needs.sh"
publish "$root/src/Corvanta.Desktop"
build "$root/src/Corvanta.Desktop"
shipped=("$root/artifacts/publish/Corvanta.Desktop/Corvanta.Desktop")
built=(dotnet "$root/artifacts/bin/Corvanta.Desktop/release/Corvanta.Desktop.dll")

folder=$(mktemp -d)
xvfb=''
trap '[ -z "$xvfb" ] || { kill $xvfb; wait $xvfb; } 2>/dev/null; rm -rf "$folder"' EXIT
mkdir "$folder/data"

# A display of its own, on a number that the server picks and takes in one go: two checks that looked for a free number at the
# same moment could otherwise both pick one, and the second then played on the first one's display until it went away.
Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp -noreset 3>"$folder/display" 2>"$folder/xvfb.log" &
xvfb=$!
until grep -q '^[0-9]*$' "$folder/display" 2>/dev/null && [ -n "$(cat "$folder/display")" ]; do
  kill -0 $xvfb 2>/dev/null || { echo "The virtual display could not start:" >&2; cat "$folder/xvfb.log" >&2; exit 1; }
  sleep 0.1
done
display=":$(cat "$folder/display")"
cat >"$folder/start" <<'START'
log=$1
shift
# Made before the game starts, since the watch below may look at it before the game's own redirection has made it.
: >"$log"
"$@" >>"$log" 2>&1 &
game=$!
# As long as the game advances it may take its time, as on a busy machine: it is given up only once neither its log nor the
# processor time that it has used has grown for two minutes.
last='' quiet=0
while ! grep -q "The home screen is up" "$log" && kill -0 $game 2>/dev/null; do
  now="$(wc -c <"$log") $(cut -d ' ' -f 14,15 "/proc/$game/stat" 2>/dev/null)"
  if [ "$now" = "$last" ]; then quiet=$((quiet + 1)); else quiet=0 last=$now; fi
  [ $quiet -lt 1200 ] || { echo "The game stopped advancing before its home screen was up." >>"$log"; break; }
  sleep 0.1
done
kill -TERM $game 2>/dev/null || true
# How it ended goes into the log, so that a failure says whether it was killed or failed by itself.
wait $game && exit 0 || code=$?
if [ $code -gt 128 ]; then
  echo "The game was killed by signal $((code - 128))." >>"$log"
else
  echo "The game ended with code $code." >>"$log"
fi
exit $code
START

start() {
  if ! DISPLAY=$display XDG_DATA_HOME="$folder/data" LIBGL_ALWAYS_SOFTWARE=1 bash "$folder/start" "$folder/log" "${@:2}" ||
    ! grep -q "The home screen is up" "$folder/log" || grep -q "^Error" "$folder/log"; then
    echo "Failed: $1. Its log:" >&2
    cat "$folder/log" >&2
    exit 1
  fi
}

start "the game as it ships, making its first heroes" "${shipped[@]}"
[ -n "$(find "$folder/data" -name '*.sav')" ] || { echo "The game as it ships saved no heroes." >&2; exit 1; }
start "the game as the tests build it, reading the heroes that the game as it ships saved" "${built[@]}"
start "the game as it ships, reading its heroes again" "${shipped[@]}"
echo "The game as it ships starts, makes its heroes, and reads them back as the tests' build does."
