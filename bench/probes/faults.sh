#!/usr/bin/env bash
# Fault probes: runs the built game as a user's machine can break it and prints one line a probe
# (exit code and what was seen). Usage: bench/probes/faults.sh PATH/TO/SunnyPark
set -u
game=${1:?usage: faults.sh PATH/TO/SunnyPark}
export SUNNYPARK_PING_ADDRESS=127.0.0.1
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
window=(xvfb-run -a -s "-screen 0 1280x720x24")

fresh() { mktemp -d -p "$work"; }
report() { printf '%-36s exit %3s  %s\n' "$1" "$2" "$3"; }

d=$(fresh); mkfifo "$d/analytics.jsonl"
timeout 300 "$game" --headless --tour --data-dir "$d" >"$d/out" 2>&1; rc=$?
report "analytics file is a pipe (tour)" $rc "$(grep -c '^exception' "$d/out") exception entries; $(grep -c 'analytics: cannot write' "$d/out") analytics error lines"

d=$(fresh)
timeout 120 "$game" --headless --scene Level1 --frames 100000000 --data-dir "$d" >/dev/null 2>&1 & first=$!
sleep 3
timeout 60 "$game" --headless --frames 5 --data-dir "$d" >"$d/out" 2>&1; rc=$?
kill "$first" 2>/dev/null; wait "$first" 2>/dev/null
report "second game on one data folder" $rc "$(grep -c 'already open' "$d/out") 'already open' lines"

if command -v xvfb-run >/dev/null; then
  d=$(fresh)
  timeout 120 xvfb-run -a -s "-screen 0 1280x720x24 -extension GLX" "$game" --frames 5 --data-dir "$d" >"$d/out" 2>&1; rc=$?
  report "display without GLX" $rc "$(grep -c 'GLX' "$d/out") GLX lines"
  d=$(fresh)
  MESA_GL_VERSION_OVERRIDE=2.1 timeout 120 "${window[@]}" "$game" --frames 5 --data-dir "$d" >"$d/out" 2>&1; rc=$?
  report "driver without OpenGL 3.3" $rc "$(grep -c 'OpenGL 3.3' "$d/out") OpenGL 3.3 lines"
  for size in 32767x32767 65536x65536 99999x99999 2147483647x2147483647; do
    d=$(fresh)
    timeout 120 "${window[@]}" "$game" --frames 5 --window-size "$size" --data-dir "$d" >"$d/out" 2>&1; rc=$?
    report "window size $size" $rc "$(grep -c 'larger than the screen' "$d/out") clamp lines"
  done
  for shot in "plain/sub/shot.png" "/proc/sunnypark/shot.png"; do
    d=$(fresh); touch "$d/plain"
    case $shot in /*) path=$shot ;; *) path=$d/$shot ;; esac
    timeout 120 "${window[@]}" "$game" --frames 10 --screenshot "$path" --screenshot-frame 3 --data-dir "$d/data" >"$d/out" 2>&1; rc=$?
    report "screenshot into ${shot%%/*}/..." $rc "$(grep -c 'screenshot: could not save' "$d/out") error lines; $(grep -c 'Unhandled exception' "$d/out") unhandled"
  done
else
  echo "xvfb-run is missing: the window probes are skipped"
fi

d=$(fresh); printf 'sunnypark-preferences 1\nf\tsound\tNaN\nend\t1\n' >"$d/preferences.txt"
timeout 60 "$game" --headless --frames 5 --data-dir "$d" >"$d/out" 2>&1; rc=$?
report "stored volume NaN" $rc "$(grep -c 'stored "sound" is NaN' "$d/out") warnings"

for dir in plain /dev/null; do
  d=$(fresh); touch "$d/plain"
  case $dir in /*) path=$dir ;; *) path=$d/$dir ;; esac
  timeout 60 "$game" --headless --frames 5 --data-dir "$path" >"$d/out" 2>&1; rc=$?
  report "--data-dir names a file ($dir)" $rc ""
done

d=$(fresh)
timeout 60 "$game" --headless --frames 5 --scene NoSuchScene --data-dir "$d/new" >/dev/null 2>&1; rc=$?
report "--scene NoSuchScene" $rc "data folder made: $([ -e "$d/new" ] && echo yes || echo no)"
