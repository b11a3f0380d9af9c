#!/usr/bin/env bash
# A first start as a player makes it: a fresh data folder, the real window, the real mouse.
# Waits for the title, clicks Start, takes the note from the table, and takes a screenshot with the space key.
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
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.2 click 1; }
# As a player: Start (80 units below the middle of the 1280 x 720 canvas), then the table, the note on it, and
# the note again to take it. The title answers once its ride is under way, so a missed round is tried again.
sleep 6
for _ in $(seq 1 5); do
  click 640 440
  sleep 7
  click 284 436
  sleep 3
  click 692 412
  sleep 3
  click 644 380
  sleep 3
  grep -q "Pick Table Code" "$log" && break
done
waitfor "Pick Table Code" 5
xdotool key --window "$window" space
waitfor "screenshot captured (1)" 20
sleep 1
shot=$data/Brennix/brennix_shot_1.png
[ -s "$shot" ] || { echo "no screenshot at $shot"; exit 1; }
grep -E "^(gamestate|load|not load|last playable|LoadLevelAsync|OnSceneLoaded|movecamera|Pick|screenshot)" "$log" | head -20
echo "first start: window, title, Start, a note taken from the table, and a screenshot"
