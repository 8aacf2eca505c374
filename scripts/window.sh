# Sourced by the scripts that play dist/ponder in a real window. Needs Xvfb and xdotool.
export LC_ALL=C

work=$(mktemp -d)
data=$work/data
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

fail() {
  echo "$(basename "$0"): $1" >&2
  tail -n 40 "$data/ponder.log" >&2 || true
  exit 1
}

# await WHAT COMMAND...
await() {
  for _ in {1..200}; do
    "${@:2}" && return
    sleep 0.1
  done
  fail "waited in vain for $1"
}

open_display() {
  Xvfb -displayfd 3 -screen 0 1600x2400x24 -noreset 3>"$work/display" 2>/dev/null &
  await "Xvfb" test -s "$work/display"
  DISPLAY=:$(cat "$work/display")
  export DISPLAY
  unset WAYLAND_DISPLAY
}

first_frames() { [ "$(grep -sc 'first frame' "$data/ponder.log")" = "$1" ]; }

# start RUN WIDTH HEIGHT
start() {
  dist/ponder --data-dir "$data" 2>>"$work/stderr" &
  game=$!
  await "the first frame" first_frames "$1"
  window=$(xdotool search --name '^Ponder$')
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$2" "$3"
}

# play RUN WIDTH HEIGHT: repeats with the real mouse what the workshop's player did in that run.
play() {
  awk -v run="$1" -v width="$2" -v height="$3" '
    BEGIN { scale = width / 640 < height / 1136 ? width / 640 : height / 1136 }
    $1 == run {
      # A long wait is for something on the screen: give it more time, in case this machine is busy.
      printf "sleep %.3f\n", $2 + ($2 >= 0.5 ? 0.7 : 0)
      printf "mousemove %.0f %.0f\n", width / 2 + ($4 - 320) * scale, height / 2 + ($5 - 568) * scale
      if ($3 == "Down") print "mousedown 1"
      if ($3 == "Up") print "mouseup 1"
      if ($3 == "Wheel") for (n = 0; n < $6 || n < -$6; n++) print ($6 > 0 ? "click 4" : "click 5")
    }' "$work/gestures" | xargs -L 2000 xdotool
}

quit() {
  kill -TERM "$game"
  wait "$game" || fail "the game ended with $?: $(cat "$work/stderr")"
  ! grep -qE '^[0-9: .-]+ (Error|Exception):' "$data/ponder.log" || fail "the game logged an error"
}
