#!/usr/bin/env bash
# A first start as a player makes it: a fresh data folder, the real window, the real mouse.
# Waits for the title, clicks Start, takes the note from the table, takes a screenshot with the space key, then
# works the bar's hint screen, the pause menu and its dialog (starting the chapter over), and last kills the game
# at odd moments, each time starting it again on the save it left.
set -euo pipefail
cd "$(dirname "$0")/.."
data=$(mktemp -d)
log=$data/game.log
game=
start_game() {
  XDG_DATA_HOME=$data dotnet src/Desktop/bin/Release/net10.0/Brennix.dll >>"$log" 2>&1 &
  game=$!
}
trap 'kill $game 2>/dev/null || true; wait $game 2>/dev/null || true' EXIT

count() { grep -c -- "$1" "$log" || true; }
waitfor() { # pattern, seconds, [how many times]
  for _ in $(seq 1 $(($2 * 4))); do
    [ "$(count "$1")" -ge "${3:-1}" ] && return 0
    kill -0 $game 2>/dev/null || { echo "the game ended early:"; cat "$log"; exit 1; }
    sleep 0.25
  done
  echo "never saw \"$1\" ${3:-1} times:"; cat "$log"; exit 1
}
click() { xdotool mousemove --window "$window" "$1" "$2" sleep 0.2 click 1; }
shots=0
picture=
shot() { # takes the game's own screenshot, into $picture
  shots=$((shots + 1))
  xdotool key --window "$window" space
  waitfor "screenshot captured ($shots)" 20
  sleep 1
  picture=$data/Brennix/brennix_shot_$shots.png
  [ -s "$picture" ] || { echo "no screenshot at $picture"; exit 1; }
}
# How bright a band of a screenshot is, 0 to 1: the text of a screen against its dark panel.
bright() { convert "$1" -crop "$2" -colorspace gray -format '%[fx:mean]' info:; }
above() { awk -v a="$1" -v b="$2" 'BEGIN { exit !(a > b) }'; }

start_game
waitfor "OnSceneLoaded: " 120
window=$(xdotool search --sync --onlyvisible --name '^Brennix$' | head -1)
# As a player: Start (80 units below the middle of the 1280 x 720 canvas), then the table, the note on it, and
# the note again to take it. The title answers once its ride is under way, so a missed round is tried again.
sleep 6
for _ in $(seq 1 8); do
  click 640 440
  sleep 7
  click 284 436
  sleep 3
  click 690 362
  sleep 3
  click 644 380
  sleep 3
  grep -q "Pick Table Code" "$log" && break
done
waitfor "Pick Table Code" 5
shot
grep -E "^(gamestate|load|not load|last playable|LoadLevelAsync|OnSceneLoaded|movecamera init|Pick|screenshot)" "$log" | head -20
echo "first start: window, title, Start, a note taken from the table, and a screenshot"

# The note's button on the bar: one press selects it, a second opens it in the inventory view, and the view's
# back button returns to where the player stood.
moves=$(count "movecamera ")
click 48 58
sleep 1
click 48 58
waitfor "movecamera Camera Inventory" 10
sleep 3
click 1220 660
waitfor "movecamera " 10 $((moves + 2))
sleep 2
back=$(grep "movecamera " "$log" | tail -1)
case "$back" in *"Camera Inventory"*) echo "the back button stayed in the inventory view: $back"; exit 1 ;; esac
echo "the bar: the note opened in the inventory view and left again (${back#movecamera })"

# The bar's bulb opens the hint screen; a new hint is written in its middle band, which is dark before.
click 1130 60
sleep 3
shot
empty=$(bright "$picture" 600x60+340+270)
click 640 467
sleep 3
shot
hinted=$(bright "$picture" 600x60+340+270)
above "$hinted" "$(awk -v e="$empty" 'BEGIN { print e + .04 }')" || { echo "no hint appeared ($empty, then $hinted)"; exit 1; }
click 640 560
sleep 3
echo "hint screen: opened from the bar, a hint given ($empty, then $hinted), closed"

# The bar's menu, chapter 1, and the dialog's Start Over, which loads the chapter again.
loads=$(count "OnSceneLoaded: Chapter 1")
click 1220 60
sleep 3
click 800 170
sleep 3
shot
asked=$(bright "$picture" 400x40+440+228)
above "$asked" .2 || { echo "no dialog over the menu ($asked)"; exit 1; }
click 640 448
waitfor "OnSceneLoaded: Chapter 1" 120 $((loads + 1))
echo "menu and dialog: chapter 1 started over"

# Killed at odd moments, while it loads, plays and saves, the game starts again on what it left.
for delay in 0.4 2.5 9; do
  starts=$(count "gamestate init") scenes=$(count "OnSceneLoaded: ")
  click 640 440
  sleep 2
  click 284 436
  sleep "$delay"
  kill -9 $game
  wait $game 2>/dev/null || true
  start_game
  waitfor "gamestate init" 60 $((starts + 1))
  waitfor "OnSceneLoaded: " 120 $((scenes + 1))
  if grep -q "could not be read" "$log"; then echo "a kill left a save that did not load:"; grep "could not be read" "$log"; exit 1; fi
  window=$(xdotool search --sync --onlyvisible --name '^Brennix$' | head -1)
  sleep 4
done
[ -s "$data/Brennix/brennix.save" ] || { echo "no save after the kills"; exit 1; }
echo "killed three times: each start loaded the save it left"
