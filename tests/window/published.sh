#!/usr/bin/env bash
# Publishes the game for each platform as a player gets it, checks what each one holds, and opens the Linux build's window.
set -euo pipefail
source "$(dirname "$0")/common.sh"

publish() { dotnet publish src/Ragtag.Desktop -c Release -r "$1" -o "$scratch/$1" -v quiet -nologo >"$scratch/publish.txt" || { cat "$scratch/publish.txt"; fail "the $1 build"; }; }
bytes() { od -An -v -t x1 "$@" | tr -d ' \n'; }
# number FILE OFFSET SIZE: an unsigned little-endian number in a file.
number() { od -An -t "u$3" -j "$2" -N "$3" "$1" | tr -d ' '; }

# Windows: a window program, which opens no console, with the game's icon.
publish win-x64
exe=$scratch/win-x64/Ragtag.exe
[ -f "$exe" ] || fail "the Windows build has no Ragtag.exe: $(ls "$scratch/win-x64" | grep -i ragtag | tr '\n' ' ')"
header=$(number "$exe" 60 4)
[ "$(bytes -j "$header" -N 4 "$exe")" = 50450000 ] || fail "Ragtag.exe is not a Windows program"
[ "$(number "$exe" $((header + 92)) 2)" = 2 ] || fail "Ragtag.exe is a console program (subsystem $(number "$exe" $((header + 92)) 2)), not a window program"
first_picture=$(bytes -j "$(number artifacts/art/Ragtag.ico 18 4)" -N "$(number artifacts/art/Ragtag.ico 14 4)" artifacts/art/Ragtag.ico)
[[ $(bytes "$exe") == *"$first_picture"* ]] || fail "Ragtag.exe does not carry the game's icon"

# minos FILE [OFFSET]: the oldest macOS that a Mach-O program or library was built for, from its LC_BUILD_VERSION, as one number
# (major, minor and patch a byte each); for a universal file, the newest of its parts'. Empty for a file that is neither.
minos() {
  local file=$1 at=${2:-0} newest=0 i
  case $(bytes -j "$at" -N 4 "$file") in
    cafebabe)
      for ((i = 0; i < $(od -An -tu4 --endian=big -j 4 -N 4 "$file"); i++)); do
        newest=$(max "$newest" "$(minos "$file" "$(od -An -tu4 --endian=big -j $((16 + 20 * i)) -N 4 "$file")")")
      done
      echo "$newest" ;;
    cffaedfe)
      local at_command=$((at + 32)) command
      for ((i = 0; i < $(number "$file" $((at + 16)) 4); i++)); do
        command=$(number "$file" "$at_command" 4)
        [ "$command" != 50 ] || newest=$(max "$newest" "$(number "$file" $((at_command + 12)) 4)")
        at_command=$((at_command + $(number "$file" $((at_command + 4)) 4)))
      done
      echo "$newest" ;;
  esac
}
max() { echo $(($1 > ${2:-0} ? $1 : ${2:-0})); }

# macOS: a bundle, which cannot be started here, so its layout and its Info.plist are what is checked.
# The plist's own DOCTYPE names the format, whose shape is kept here, so nothing is fetched.
cat >"$scratch/catalog.xml" <<END
<?xml version="1.0"?>
<catalog xmlns="urn:oasis:names:tc:entity:xmlns:xml:catalog">
  <public publicId="-//Apple//DTD PLIST 1.0//EN" uri="file://$PWD/tests/window/property-list.dtd"/>
</catalog>
END
version=$(sed -nE 's#.*<Version>(.*)</Version>.*#\1#p' Directory.Build.props)
plist_value() { xmllint --xpath "string(/plist/dict/key[.='$1']/following-sibling::*[1])" "$contents/Info.plist"; }
for rid in osx-arm64 osx-x64; do
  publish "$rid"
  contents=$scratch/$rid/Ragtag.app/Contents
  [ "$(ls "$scratch/$rid")" = Ragtag.app ] || fail "the $rid build holds more than Ragtag.app: $(ls "$scratch/$rid" | head -n 5 | tr '\n' ' ')"
  XML_CATALOG_FILES=$scratch/catalog.xml xmllint --noout --nonet --valid "$contents/Info.plist" || fail "the $rid Info.plist is not a property list"
  for pair in CFBundleName=Ragtag CFBundleIdentifier=games.ragtag CFBundleVersion="$version" CFBundleShortVersionString="$version" \
    CFBundleExecutable=Ragtag CFBundleIconFile=Ragtag.icns CFBundlePackageType=APPL; do
    [ "$(plist_value "${pair%%=*}")" = "${pair#*=}" ] || fail "the $rid Info.plist has ${pair%%=*} '$(plist_value "${pair%%=*}")', not '${pair#*=}'"
  done
  [ "$(bytes -N 4 "$contents/MacOS/Ragtag")" = cffaedfe ] && [ -x "$contents/MacOS/Ragtag" ] || fail "the $rid bundle's program is not a macOS program"
  for file in MacOS/Ragtag.dll MacOS/libSDL2-2.0.0.dylib MacOS/libopenal.dylib Resources/art.atlas; do
    [ -f "$contents/$file" ] || fail "the $rid bundle lacks Contents/$file"
  done
  # The system refuses the game on a macOS older than it says, rather than let a library fail to load.
  newest=0
  for file in "$contents"/MacOS/*; do newest=$(max "$newest" "$(minos "$file")"); done
  IFS=. read -r major minor patch <<<"$(plist_value LSMinimumSystemVersion)"
  [ -n "$major" ] && [ $(((major << 16) + (${minor:-0} << 8) + ${patch:-0})) = "$newest" ] ||
    fail "the $rid Info.plist has LSMinimumSystemVersion '$(plist_value LSMinimumSystemVersion)', but its libraries ask for $((newest >> 16)).$((newest >> 8 & 255))"
  icns=$contents/Resources/Ragtag.icns
  [ "$(head -c 4 "$icns")" = icns ] && [ "$((16#$(bytes -j 4 -N 4 "$icns")))" = "$(stat -c %s "$icns")" ] || fail "the $rid bundle's icon is not an icns file"
done

# Linux: Ragtag, whose window a task bar names, groups and shows with the game's icon.
publish linux-x64
mkdir -p "$data"
"$scratch/linux-x64/Ragtag" --data "$data" >"$scratch/said" 2>&1 &
pid=$!
wait_for 60 "the first frame of the Linux build" logged 'First frame'
window=$(xdotool search --name '^Ragtag$' | head -n 1)
looks_like_the_game "$window"
stop_game
echo "The builds for Windows, macOS and Linux passed their checks."
