#!/usr/bin/env bash
# Plays the endless mode through a reset, and keeps a campaign win that was left by the cross. Ads are off throughout.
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
# Battle button. After it, what was bought fights that wave down and the one after it comes. Waves are seen on the red head count:
# only a wave raises it, so once it has fallen, showing that wave's count again means that the next wave has come.
red_count() { look 756 18 60 46; }
battle_button() { look 545 12 190 60; }
spawn=(1106 400 78 105) # where the waves come, between the red tower's torches
shows() { [ "$("$1")" = "$2" ]; }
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
free_coins 2
for _ in 1 2 3; do buy_titan; done
wait_for 10 "the wave after the reset" shows_not red_count "$none"
sleep 1.5
wave=$(red_count)
grab "${spawn[@]}" >"$scratch/standing"
sleep 3
grab "${spawn[@]}" >"$scratch/still"
! alike "$scratch/nobody" "$scratch/standing" && alike "$scratch/standing" "$scratch/still" && shows red_count "$wave" ||
  fail "the wave after the reset did not wait for the Battle button"
click 640 42 # Battle
sleep 0.5
shows battle_button "$no_battle" || fail "the Battle button stayed after it was pressed"
click 1101 40 # faster, twice
click 1101 40
wait_for 60 "the wave after the reset to be fought" shows_not red_count "$wave"
wait_for 120 "the next wave" shows red_count "$wave"

# A campaign level won and left by the cross stays won, and the home screen offers the next one after a restart.
stop_game
start_game
wait_for 60 "the home screen" logged 'Scene Home'
click 785 64
click_until 20 "the first level" 117 200 logged 'Scene MainGame'
sleep 1
free_coins 4
buy_titan
click 300 440
sleep 0.5
click 640 42 # Battle
wait_for 90 "the first level won" stored IndexLevelCurrent
sleep 1
click 895 162 # the result's cross
sleep 0.5
stop_game
start_game
wait_for 60 "the home screen" logged 'Scene Home'
click 785 64
click_until 20 "the second level" 233 200 logged 'Scene MainGame'
! logged ' error .*Exception' || fail "the game logged a fault"
echo "The modes passed their checks in the window."
