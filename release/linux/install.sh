#!/bin/sh
# Installs Sunny Park for this user only, no root needed: the game in ~/.local/lib/sunnypark, its
# icons and its menu entry under the user's XDG data folder. Every file and folder it makes is
# listed in the game's folder, so that uninstall.sh removes exactly those.
set -eu

here=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
case ${XDG_DATA_HOME:-} in
  /*) data_home=$XDG_DATA_HOME ;;
  *) data_home=$HOME/.local/share ;; # a relative XDG_DATA_HOME is invalid and ignored
esac
game_dir=$HOME/.local/lib/sunnypark
manifest=$game_dir/installed.txt

# An earlier install gives way first; the player's data stays.
if [ -f "$manifest" ]; then sh "$here/uninstall.sh"; fi

made=$(mktemp)
trap 'rm -f -- "$made"' EXIT

# Makes a folder and its missing parents, noting each one it made.
make_dir() {
  if [ ! -d "$1" ]; then
    make_dir "$(dirname -- "$1")"
    mkdir -- "$1"
    printf 'dir %s\n' "$1" >> "$made"
  fi
}

# put SOURCE TARGET MODE
put() {
  make_dir "$(dirname -- "$2")"
  cp -- "$1" "$2"
  chmod "$3" -- "$2"
  printf 'file %s\n' "$2" >> "$made"
}

for file in "$here"/*; do
  name=$(basename -- "$file")
  case $name in
    install.sh | sunnypark.desktop | icons) ;;
    SunnyPark | *.sh) put "$file" "$game_dir/$name" 755 ;;
    *) put "$file" "$game_dir/$name" 644 ;;
  esac
done

for icon in "$here"/icons/*.png; do
  size=$(basename -- "$icon" .png)
  put "$icon" "$data_home/icons/hicolor/$size/apps/sunnypark.png" 644
done

# The menu entry starts the installed game; Exec quotes its path as the desktop entry format asks.
exec_path=$(printf '%s' "$game_dir/SunnyPark" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
entry=$(mktemp)
trap 'rm -f -- "$made" "$entry"' EXIT
sed -e "s|^Exec=.*|Exec=\"$(printf '%s' "$exec_path" | sed -e 's/[|&\\]/\\&/g')\"|" "$here/sunnypark.desktop" > "$entry"
put "$entry" "$data_home/applications/sunnypark.desktop" 644

printf 'file %s\n' "$manifest" >> "$made"
cp -- "$made" "$manifest"
echo "Sunny Park is installed: find it in the menu, or start $game_dir/SunnyPark"
