#!/bin/sh
# Removes what install.sh put in place, as listed in the game's folder. The player's data folder
# (progress and settings) stays unless --remove-data is given.
set -eu

remove_data=no
for arg in "$@"; do
  case $arg in
    --remove-data) remove_data=yes ;;
    -h | --help) echo "usage: uninstall.sh [--remove-data]"; exit 0 ;;
    *) echo "uninstall.sh: unknown option '$arg' (usage: uninstall.sh [--remove-data])" >&2; exit 2 ;;
  esac
done

manifest=$HOME/.local/lib/sunnypark/installed.txt
if [ ! -f "$manifest" ]; then
  echo "uninstall.sh: Sunny Park is not installed for this user ($manifest is missing)" >&2
  exit 1
fi

# Newest first: each file before the folders that hold it. The list is read before it is removed.
list=$(mktemp)
trap 'rm -f -- "$list"' EXIT
sed -n '1!G;h;$p' "$manifest" > "$list"
while IFS= read -r line; do
  path=${line#* }
  case $line in
    file\ *) rm -f -- "$path" ;;
    # A folder that holds something else by now stays.
    dir\ *) rmdir -- "$path" 2>/dev/null || true ;;
  esac
done < "$list"

if [ "$remove_data" = yes ]; then
  case ${XDG_DATA_HOME:-} in
    /*) data_home=$XDG_DATA_HOME ;;
    *) data_home=$HOME/.local/share ;;
  esac
  rm -rf -- "$data_home/SunnyPark"
  echo "Sunny Park and the player's data are removed"
else
  echo "Sunny Park is removed; the player's data stays in its folder (uninstall.sh --remove-data removes it too)"
fi
