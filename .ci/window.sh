# Drives the real program in a real window on a private X server. Source it with $program set to Chainfold.dll or to a
# built executable, or with $launch set to the command that starts the game.

work=$(mktemp -d)
data=$work/data
# What the game is told with --data-dir, where it differs from the folder that the checks read.
data_dir=
log=$work/console.log
game=
width=540
Xvfb -displayfd 3 -screen 0 1400x1000x24 -fbdir "$work" -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
server=$!
# A script that starts more than the game can say how to end it in before_leaving.
before_leaving() { :; }
trap 'kill -9 $game 2>/dev/null || true; before_leaving; kill $server; rm -rf "$work"' EXIT
until [ -s "$work/display" ]; do kill -0 $server; sleep 0.1; done
export DISPLAY=":$(cat "$work/display")"
unset WAYLAND_DISPLAY

if [ -z "${launch+set}" ]; then
  case $program in
    *.dll) launch=(dotnet "$program") ;;
    *) launch=("$program") ;;
  esac
fi
# The connectivity probe stays on this machine: by default it asks the discard port, where nothing listens.
chainfold=("${launch[@]}" --probe-url "${probe_url:-http://127.0.0.1:9/}")

fail() { echo "FAILED: $*"; tail -n 30 "$log" | cut -c1-200; exit 1; }

# await TEXT [TIMES]: waits until the console has shown a text that often.
await() {
  for _ in $(seq 1200); do
    [ "$(grep -cF -- "$1" "$log")" -ge "${2:-1}" ] && return
    sleep 0.05
  done
  fail "the console never showed '$1'"
}

# The window must have its icon as it first shows; a script whose window is another's to make can say "no".
icon_at_map=${icon_at_map:-yes}

start() {
  : >"$log"
  local watcher=
  if [ "$icon_at_map" = yes ]; then
    # Emptied here, not by the watcher's own redirection, which may come after the wait below has read the last start's.
    : >"$work/map"
    "$(dirname "${BASH_SOURCE[0]}")/icon-at-map" >>"$work/map" &
    watcher=$!
    until [ -s "$work/map" ]; do kill -0 $watcher; sleep 0.05; done
  fi
  "${chainfold[@]}" --data-dir "${data_dir:-$data}" --size ${width}x$((width * 16 / 9)) "$@" >"$log" 2>&1 &
  game=$!
  await "Drawing with"
  window=$(xdotool search --sync --name '^Chainfold$')
  if [ -n "$watcher" ]; then
    wait $watcher
    grep -qx "icon $(printf '0x%x' "$window")" "$work/map" || fail "the window showed without its icon: $(tail -n 1 "$work/map")"
  fi
  xdotool windowmove "$window" 0 0
}

stop() {
  kill -TERM $game
  wait $game || fail "the game ended with code $?"
  game=
  ! grep -q '^\[exception\]' "$log" || fail "an exception was logged"
}

# Points are canvas units from the top left; the window has the canvas's shape.
point_at() { xdotool mousemove --window "$window" $(($1 * width / 1080)) $(($2 * width / 1080)); }
click() { point_at "$1" "$2"; xdotool click 1; }

drag_over_cells() {
  local cell press=(xdotool mousedown 1)
  for cell in "$@"; do
    point_at $((125 + 166 * (cell % 6))) $((408 + 166 * (cell / 6)))
    "${press[@]}"
    press=(sleep 0.05)
  done
  xdotool mouseup 1
}

# Presses Play on the menu, closing first whatever the menu has opened by itself.
press_play() {
  for _ in 1 2 3 4 5 6; do
    sleep 1.5
    click 540 1260
    sleep 1.5
    grep -qF "gameplay_start_true" "$log" && { sleep 2; return; }
    xdotool key Escape
  done
  fail "the board never came"
}

# picture NAME [CROP]: waits until the window stands still, and keeps what it shows as $work/NAME.png.
picture() {
  local now before=
  for _ in $(seq 60); do
    import-im6 -window "$window" -crop "${2:-100%}" +repage "$work/$1.png"
    now=$(identify-im6 -format '%#' "$work/$1.png")
    [ "$now" = "$before" ] && break
    before=$now
    sleep 0.4
  done
  [ "$(identify-im6 -format '%k' "$work/$1.png")" -gt 200 ] || fail "the picture '$1' is blank"
}

# play_guided_game [OPTION...]: starts on an empty data folder, accepts the terms and makes the guided merges, the first
# $guided_merges of the three.
guided_merges=3
play_guided_game() {
  local cells step=1
  start "$@"
  picture splash 540x200+0+720
  click 765 1728
  for cells in "7 13" "11 16 21" "25 32 33 34 35"; do
    [ $step -le $guided_merges ] || break
    await "onboarding_step${step}_started"
    sleep 2
    drag_over_cells $cells
    await "onboarding_step_$((step++))_completed"
  done
  sleep 2
}
