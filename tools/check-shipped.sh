#!/usr/bin/env bash
# Starts the game as it ships, compiled ahead of time with its runtime, twice on one empty data folder: the first start makes
# the heroes of a new player, the second reads them back. Each start must reach the home screen with no error in its log, and
# end in good order when asked to.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/tools/needs.sh"
publish "$root/src/Corvanta.Desktop"

folder=$(mktemp -d)
trap 'rm -rf "$folder"' EXIT
mkdir "$folder/data"
cat >"$folder/start" <<'START'
"$1" >"$2" 2>&1 &
game=$!
for _ in $(seq 600); do
  ! grep -q "The home screen is up" "$2" && kill -0 $game 2>/dev/null || break
  sleep 0.1
done
kill -TERM $game 2>/dev/null || true
wait $game
START

for start in first second; do
  if ! XDG_DATA_HOME="$folder/data" LIBGL_ALWAYS_SOFTWARE=1 xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24" \
    bash "$folder/start" "$root/artifacts/publish/Corvanta.Desktop/Corvanta.Desktop" "$folder/log" ||
    ! grep -q "The home screen is up" "$folder/log" || grep -q "^Error" "$folder/log"; then
    echo "The game as it ships failed at its $start start:" >&2
    cat "$folder/log" >&2
    exit 1
  fi
done
echo "The game as it ships starts, makes its heroes and reads them back."
