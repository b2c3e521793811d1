#!/usr/bin/env bash
# Plays the real window with a real mouse pointer.
set -euo pipefail
source "$(dirname "$0")/common.sh"

# refuses TEXT COMMAND...: it must fail, with a line that names the trouble, and say the same in a box until the box is closed.
refuses() {
  local text=$1 refusing box
  shift
  "$@" >"$scratch/said" 2>&1 &
  refusing=$!
  wait_for 60 "a box that says why the game refuses: $text" box_or_end "$refusing"
  box=$(refusal_box) || fail "the game refused without a box: $text"
  xdotool key --window "$box" Return
  if wait "$refusing"; then fail "the game started in spite of: $text"; fi
  grep -q -- "$text" "$scratch/said" || fail "expected to hear of '$text', but heard: $(cat "$scratch/said")"
}
refusal_box() { xwininfo -root -children | awk '/"Ragtag cannot start"/ { print $1; found = 1 } END { exit !found }'; }
box_or_end() { refusal_box >/dev/null || ! kill -0 "$1"; }

# Without a display there is no box, only the line.
said=$(env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$scratch" dotnet "$game" --data "$data" 2>&1) && fail "the game started without a display"
grep -q display <<<"$said" || fail "expected to hear of the display, but heard: $said"
refuses --fullscreen dotnet "$game" --fullscreen
mkdir "$scratch/broken" && echo '{"ads": false,, "network": "online"}' >"$scratch/broken/settings.json"
echo 'The run before.' >"$scratch/broken/ragtag.log"
refuses "settings.json is broken at line 1, column 15: a setting's name" dotnet "$game" --data "$scratch/broken"
grep -q " error .*settings.json is broken at line 1, column 15" "$scratch/broken/ragtag.log" || fail "the log does not say why the game refused: $(cat "$scratch/broken/ragtag.log")"

# A new player's road: consent, home, a map, and the tutorial to its result panel. The player declines, so nothing is recorded,
# not even while the card waits for an answer.
start_game
looks_like_the_game "$window"
sleep 3
[ ! -e "$data/analytics.jsonl" ] || fail "something was recorded before the consent card was answered"
click_until 20 "consent" 500 625 stored Consent
wait_for 60 "the home screen" logged 'Scene Home'

# The app-open ad may be covering the home screen. Its cross lies where the home screen has only a tab, so the tab is chosen again.
to_meadow() {
  logged 'Scene MainGame' && return
  click 968 98
  click 490 64
  click 150 240
  false
}
wait_for 60 "the sandbox" to_meadow

click 68 654  # the ragdoll
click 440 440 # on the left
click 840 440 # on the right
click 170 556 # melee
click 308 654 # the sword
click 440 440
click 266 556 # ranged
click 668 654 # the pistol
click 840 440
click 640 42 # Battle
wait_for 180 "the result panel, which ends the tutorial" stored Tutorial
wait_for 10 "a sound" heard_something
! logged ' error .*Exception' || fail "the game logged a fault"
[ ! -e "$data/analytics.jsonl" ] || fail "something was recorded after the player declined"

# A second launch with no ads to get in the way, and the answer forgotten: the question comes all the same, and a yes writes what
# came before it. Then every one of twenty clicks that come faster than frames must count.
stop_game
echo '{"ads": false}' >"$data/settings.json"
sed -i 's/"Consent": [0-9]*/"Consent": 0/' "$data/save.json"
start_game
click_until 20 "consent" 780 625 stored Consent
first_recorded() { head -n 1 "$data/analytics.jsonl" | grep -q '"property":"sign_up_method"'; }
wait_for 10 "what waited for the answer" first_recorded
wait_for 60 "the home screen" logged 'Scene Home'
click_until 60 "the sandbox" 150 240 logged 'Scene MainGame'

# A second copy on the same folder refuses before it touches the log or the save, and the first plays on.
refuses "already running" dotnet "$game" --data "$data"
logged 'Scene MainGame' || fail "the second copy wrote over the first one's log"
xdotool mousemove --window "$window" 188 654 click --repeat 20 --delay 1 1
all_clicks_seen() { [ "$(grep -c select_item_character_Android "$data/analytics.jsonl")" = 20 ]; }
wait_for 10 "twenty clicks on the android" all_clicks_seen

# A window made tall and then wide again shows the field as it was.
click 68 654
click 440 440
click 840 440
sleep 2
xwd -silent -id "$window" >"$scratch/before.xwd"
xdotool windowsize "$window" 500 700
sleep 1
xdotool windowsize "$window" 1280 720
sleep 1
xwd -silent -id "$window" >"$scratch/after.xwd"
changed=$({ cmp -l "$scratch/before.xwd" "$scratch/after.xwd" || true; } | wc -l)
[ "$changed" -lt $(($(stat -c %s "$scratch/before.xwd") / 50)) ] || fail "the view moved when the window was resized and back: $changed bytes of the picture changed"

# A game that is killed leaves no lock behind.
kill -9 "$pid"
{ wait "$pid"; } 2>/dev/null || true
pid=
stored Tutorial || fail "the save was lost"
start_game
stop_game

bash "$(dirname "$0")/modes.sh"
echo "The window passed its checks."
