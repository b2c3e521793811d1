#!/usr/bin/env bash
# Plays the real window with a real mouse pointer.
set -euo pipefail
source "$(dirname "$0")/common.sh"

# refuses TEXT COMMAND...: it must fail, with one line that names the trouble.
refuses() {
  local text=$1 said
  shift
  if said=$("$@" 2>&1); then fail "the game started in spite of: $text"; fi
  grep -q -- "$text" <<<"$said" || fail "expected to hear of '$text', but heard: $said"
}

refuses display env -u DISPLAY -u WAYLAND_DISPLAY XDG_RUNTIME_DIR="$scratch" dotnet "$game" --data "$data"
refuses --fullscreen dotnet "$game" --fullscreen

# A new player's road: consent, home, a map, and the tutorial to its result panel.
start_game
click_until 20 "consent" 780 625 stored Consent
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

# A second launch, with no ads to get in the way: every one of twenty clicks that come faster than frames must count.
stop_game
echo '{"ads": false}' >"$data/settings.json"
start_game
wait_for 60 "the home screen" logged 'Scene Home'
click_until 60 "the sandbox" 150 240 logged 'Scene MainGame'
xdotool mousemove --window "$window" 188 654 click --repeat 20 --delay 1 1
all_clicks_seen() { [ "$(grep -c select_item_character_Android "$data/analytics.jsonl")" = 20 ]; }
wait_for 10 "twenty clicks on the android" all_clicks_seen
stop_game

bash "$(dirname "$0")/modes.sh"
echo "The window passed its checks."
