# What the checks of the real window share. They run on a virtual display of 1280x720, after a Release build.
game=artifacts/bin/Ragtag.Desktop/release/Ragtag.dll
scratch=$(mktemp -d)
data=$scratch/data
pid=

stop_game() {
  [ -z "$pid" ] || { kill "$pid" 2>/dev/null || true; wait "$pid" 2>/dev/null || true; }
  pid=
}
trap 'stop_game; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 20 "$data/ragtag.log" >&2 || true
  exit 1
}

# wait_for SECONDS WHAT COMMAND...
wait_for() {
  local deadline=$((SECONDS + $1)) what=$2
  shift 2
  until "$@" 2>/dev/null; do
    [ $SECONDS -lt $deadline ] || fail "waited in vain for $what"
    sleep 0.1
  done
}

logged() { grep -q "$1" "$data/ragtag.log"; }

# stored KEY: the save holds something other than 0 under that key.
stored() { grep -Eq "\"$1(_[^\"]*)?\": *[1-9]" "$data/save.json"; }

# The sound goes to a file instead of a sound card.
start_game() {
  rm -f "$data/ragtag.log"
  printf '[general]\ndrivers=wave\nsample-type=int16\n[wave]\nfile=%s\n' "$scratch/sound.wav" >"$scratch/alsoft.conf"
  ALSOFT_CONF=$scratch/alsoft.conf dotnet "$game" --data "$data" &
  pid=$!
  wait_for 60 "the first frame" logged 'First frame'
  window=$(xdotool search --name '^Ragtag$' | head -n 1)
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# click_until SECONDS WHAT X Y COMMAND...: for a button that may not be there yet.
click_until() {
  local seconds=$1 what=$2
  shift 2
  wait_for "$seconds" "$what" click_unless "$@"
}
click_unless() { "${@:3}" || { click "$1" "$2" && false; }; }

# grab X Y WIDTH HEIGHT: the pixels of that rectangle of the window as it is now.
grab() {
  xwd -silent -id "$window" >"$scratch/grab.xwd"
  local header colours line bytes
  header=$(xwd_word 0) colours=$(xwd_word 76) line=$(xwd_word 48) bytes=$(($(xwd_word 44) / 8))
  for ((y = $2; y < $2 + $4; y++)); do
    dd if="$scratch/grab.xwd" iflag=skip_bytes,count_bytes skip=$((header + colours * 12 + y * line + $1 * bytes)) count=$(($3 * bytes)) status=none
  done
}
xwd_word() { od -An -tu4 --endian=big -j "$1" -N4 "$scratch/grab.xwd" | tr -d ' '; }

# look X Y WIDTH HEIGHT: a fingerprint of that rectangle, for what is drawn still, such as a label.
look() { grab "$@" | md5sum | cut -d ' ' -f 1; }

# alike FILE FILE: two grabs differ in less than two bytes in five, as a crowd that stands still does: each body sways by a pixel
# or so, which changes a fifth of what it covers, but one that walks off leaves little of its place as it was.
alike() { [ "$({ cmp -l "$1" "$2" || true; } | wc -l)" -lt $(($(stat -c %s "$1") * 2 / 5)) ]; }

heard_something() { [ "$(tail -c +100 "$scratch/sound.wav" | tr -d '\000\001\377' | wc -c)" -gt 1000 ]; }

# looks_like_the_game WINDOW: a task bar names and groups it as Ragtag, and shows its icon, which is drawn in the game's outline and
# team green.
looks_like_the_game() {
  local class icon
  class=$(xprop -id "$1" WM_CLASS)
  [ "$class" = 'WM_CLASS(STRING) = "Ragtag", "Ragtag"' ] || fail "the window's class is not Ragtag: $class"
  icon=$(xprop -id "$1" -notype -f _NET_WM_ICON 32c _NET_WM_ICON)
  [[ $icon == "_NET_WM_ICON = 64, 64, "* && $icon == *4279965222* && $icon == *4286304092* ]] || fail "the window lacks the game's icon: ${icon:0:80}"
}
