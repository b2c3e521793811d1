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

# A siege reset during the waves goes on by itself: what is bought next beats the next wave, and the one after it comes.
click 1076 64
click_until 20 "the endless mode" 640 664 logged 'Scene Endless'
sleep 1
free_coins 3
buy_titan
wait_for 20 "the first wave" logged 'Wave 1'
click 1033 40 # Reset
sleep 0.5
free_coins 2
buy_titan
click 1101 40 # faster, twice
click 1101 40
wait_for 90 "a wave beaten after the reset" logged 'Wave 3'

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
