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

start_game
click 60 660
click 500 400
click 780 400
click 640 44
wait_for 10 "a sound" heard_something
! logged ' error .*Exception' || fail "the game logged a fault"
echo "The window passed its checks."
