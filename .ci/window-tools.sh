# What the checks that play in a real window share: source window-tools.sh OUTPUT-FOLDER
out=$(realpath -m "$1")
rm -rf "$out" && mkdir -p "$out"

trap 'kill $(jobs -p) 2>/dev/null || true' EXIT
fail() { echo "${0##*/}: $*" >&2; exit 1; }

await() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $1"
    sleep 0.2
  done
}

find_window() { xdotool search --onlyvisible --name '^Quorvane$'; }
has_ended() { ! kill -0 "$game"; }
close_window() { wmctrl -ic "$window"; }

start_window_manager() {
  openbox >/dev/null 2>&1 &
  await 'the window manager' wmctrl -m
}

# Sets $game and $window: take_window PROCESS WIDTH HEIGHT
take_window() {
  game=$1
  await 'the window' find_window
  window=$(find_window)
  xdotool windowsize --sync "$window" "$2" "$3" windowmove "$window" 0 0
}

await_clean_end() {
  await 'the game to end' has_ended
  wait "$game" || fail "the game ended with code $?"
  ! grep -sE 'error:|OpenGL is not available' "$1/game.log" || fail 'the log holds a fault'
}
