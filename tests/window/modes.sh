#!/usr/bin/env bash
# Plays the endless mode through a reset, and a campaign left by each of its result's buttons. Ads are off throughout.
set -euo pipefail
source "$(dirname "$0")/common.sh"

mkdir -p "$data"
echo '{"ads": false}' >"$data/settings.json"
start_game
# The card asks even with ads off; no is the quicker answer here.
click_until 20 "consent" 500 625 stored Consent
wait_for 60 "the home screen" logged 'Scene Home'

# free_coins TIMES: the coin popup's video, which brings coins at once while ads are off.
free_coins() {
  for _ in $(seq "$1"); do
    click 225 40
    sleep 0.5
    click 640 470
    sleep 0.5
  done
}
buy_titan() {
  click 548 654
  sleep 0.3
}

# A siege reset during the waves calls the battle off: the next wave comes all the same, but it and what is bought wait for the
# Battle button. After it, what was bought fights that wave down. A second reset in the middle of that fight clears the field
# again, and the wave clock runs on through it. Waves are seen on the red head count: a reset takes it to none, and only a wave
# raises it. How the fight itself goes is left out of it: titans may fall to a wave that comes on top of them at the red tower,
# or fell the tower first.
red_count() { look 756 18 60 46; }
battle_button() { look 545 12 190 60; }
spawn=(1106 400 78 105) # where the waves come, between the red tower's torches
shows() { [ "$("$1")" = "$2" ]; }
# stands_on EMPTY GRAB: somebody stands on the empty ground, over a tenth of it at least. A wave covers between a third and a half of
# the spawn ground, as it happens to stand, and the bare ground with its torches differs from itself in next to nothing.
stands_on() { [ "$({ cmp -l "$1" "$2" || true; } | wc -l)" -gt $(($(stat -c %s "$1") / 10)) ]; }
shows_not() { [ "$("$1")" != "$2" ]; }
click 1076 64
click_until 20 "the endless mode" 640 664 logged 'Scene Endless'
sleep 1
none=$(red_count)
no_battle=$(battle_button)
grab "${spawn[@]}" >"$scratch/nobody"
free_coins 3
buy_titan
wait_for 20 "the first wave" shows_not red_count "$none"
click 1033 40 # Reset
sleep 0.5
shows_not battle_button "$no_battle" || fail "no Battle button after the reset"
# Enough titans to fight the wave down for sure, so that the next one comes.
free_coins 4
for _ in 1 2 3 4 5; do buy_titan; done
wait_for 10 "the wave after the reset" shows_not red_count "$none"
sleep 1.5
wave=$(red_count)
grab "${spawn[@]}" >"$scratch/standing"
sleep 3
grab "${spawn[@]}" >"$scratch/still"
stands_on "$scratch/nobody" "$scratch/standing" && alike "$scratch/standing" "$scratch/still" && shows red_count "$wave" ||
  fail "the wave after the reset did not wait for the Battle button"
click 640 42 # Battle
sleep 0.5
shows battle_button "$no_battle" || fail "the Battle button stayed after it was pressed"
click 1101 40 # faster, twice
click 1101 40
wait_for 60 "the wave after the reset to be fought" shows_not red_count "$wave"
click 1033 40 # Reset
sleep 0.5
shows_not battle_button "$no_battle" || fail "no Battle button after the second reset"
wait_for 30 "the wave after the second reset" shows_not red_count "$none"

# A campaign won and left by each of the result's ways: the next level, a replay, and the cross with the way home after it. A level
# stays won however it was left, and the home screen offers the next one after a restart.
campaign_battle() {
  free_coins 4
  for y in 440 400; do
    buy_titan
    click 300 "$y"
    sleep 0.3
  done
  click 640 42 # Battle
  sleep 0.5
}
banner() { look 440 120 400 70; }
set_up() { wait_for 5 "$1 set up" shows_not battle_button "$no_battle"; }
stop_game
start_game
wait_for 60 "the home screen" logged 'Scene Home'
click 785 64
click_until 20 "the first level" 117 200 logged 'Scene MainGame'
sleep 1
campaign_battle
no_battle=$(battle_button)
wait_for 90 "the first level won" stored IndexLevelCurrent
sleep 1
won=$(banner)
click 742 465 # Next level
set_up "the second level"
sleep 1
campaign_battle
wait_for 90 "the second level won" shows banner "$won"
sleep 1
click 497 465 # Replay
set_up "the second level again"
sleep 1
campaign_battle
wait_for 90 "the second level won again" shows banner "$won"
sleep 1
click 895 162 # the result's cross
sleep 0.5
click 1237 40 # Settings
sleep 0.5
click 640 398 # Exit to home
homes() { [ "$(grep -c 'Scene Home' "$data/ragtag.log")" -ge 2 ]; }
wait_for 30 "the way home" homes
stop_game
start_game
wait_for 60 "the home screen" logged 'Scene Home'
click 785 64
click_until 20 "the third level" 349 200 logged 'Scene MainGame'
! logged ' error .*Exception' || fail "the game logged a fault"
echo "The modes passed their checks in the window."
