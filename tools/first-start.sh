#!/usr/bin/env bash
# A first start as a player makes it: a fresh data folder, the real window, the real mouse.
# Waits for the title, clicks Start, waits for the chapter to begin, takes a screenshot with the space key.
set -euo pipefail
cd "$(dirname "$0")/.."
data=$(mktemp -d)
log=$data/game.log
XDG_DATA_HOME=$data dotnet src/Desktop/bin/Release/net10.0/Brennix.dll >"$log" 2>&1 &
game=$!
trap 'kill $game 2>/dev/null || true; wait $game 2>/dev/null || true' EXIT

waitfor() { # pattern, seconds
  for _ in $(seq 1 $(($2 * 4))); do
    grep -q "$1" "$log" && return 0
    kill -0 $game 2>/dev/null || { echo "the game ended early:"; cat "$log"; exit 1; }
    sleep 0.25
  done
  echo "never saw \"$1\":"; cat "$log"; exit 1
}

waitfor "OnSceneLoaded: " 120
window=$(xdotool search --sync --onlyvisible --name '^Brennix$' | head -1)
# The Start button sits 80 units below the middle of a 1280 x 720 canvas. It answers once the title is up,
# so click as a player would: again, every few seconds, until the chapter starts.
for _ in $(seq 1 30); do
  xdotool mousemove --window "$window" 640 440 click 1
  sleep 3
  grep -q "level restart: 1" "$log" && break
done
waitfor "level restart: 1" 5
sleep 3
xdotool key --window "$window" space
waitfor "screenshot captured (1)" 20
sleep 1
shot=$data/Brennix/brennix_shot_1.png
[ -s "$shot" ] || { echo "no screenshot at $shot"; exit 1; }
grep -E "^(gamestate|load|not load|last playable|LoadLevelAsync|OnSceneLoaded|level restart|movecamera|screenshot)" "$log" | head -20
echo "first start: window, title, Start and a screenshot"
