# A private desktop with one game window on it, and the means to use that window and to read what the game prints.

scratch=$(mktemp -d)
saves=$scratch/saves
output=$scratch/output
shot=$scratch/shot.png
servers=()
game=

# Tall enough to show a window of 972 x 1728 whole, the larger of the sizes at which rests are measured.
desktop_width=1920
desktop_height=1900

# eventually COMMAND...: retries for some twenty seconds, which a busy machine may need.
eventually() {
  local try
  for ((try = 0; try < 400; try++)); do
    "$@" && return 0
    sleep 0.05
  done
  return 1
}

start_desktop() {
  trap stop_desktop EXIT
  mkdir "$saves"
  unset WAYLAND_DISPLAY XMODIFIERS
  export LC_ALL=C.UTF-8 DBUS_SESSION_BUS_ADDRESS=unix:path=$scratch/bus

  Xvfb -displayfd 3 -screen 0 "${desktop_width}x${desktop_height}x24" -nolisten tcp -noreset 3>"$scratch/display" &>/dev/null &
  servers+=($!)
  dbus-daemon --session --nofork --address "$DBUS_SESSION_BUS_ADDRESS" &>/dev/null &
  servers+=($!)
  eventually test -s "$scratch/display" || return 1
  export DISPLAY=:$(<"$scratch/display")

  # A German keyboard has a key for ß and a dead key for é. The first key event makes the server settle on a keyboard.
  xdotool key shift && setxkbmap de
  openbox --startup "touch $scratch/managed" &>/dev/null &
  window_manager=$!
  servers+=($!)
  eventually test -e "$scratch/managed"
}

stop_desktop() {
  stop_game
  kill "${servers[@]}" 2>/dev/null
  wait
  rm -rf "$scratch"
}

stop_game() {
  [[ -z $game ]] || { kill -KILL "$game" && wait "$game"; } 2>/dev/null
  game=
}

# open COMMAND...: starts the game and waits for its window. A shell has its background jobs ignore Ctrl-C unless told.
open() {
  stop_game
  : >"$output"
  lines_read=0
  env --chdir=/ --default-signal=INT "$@" --save-dir "$saves/game" &>"$output" &
  game=$!
  eventually find_window && xdotool windowactivate --sync "$window"
}

find_window() { window=$(xdotool search --all --onlyvisible --pid "$game" --name '^Zanth$' 2>/dev/null); }

close_window() { wmctrl -i -c "$window"; }

has_size() { [[ $(xdotool getwindowgeometry "$window") == *"Geometry: $1x$2"* ]]; }

resize() { xdotool windowmove "$window" 100 50 windowsize "$window" "$1" "$2" && eventually has_size "$1" "$2" && sleep 0.5; }

# point X Y [ACTION...]: moves the pointer to that place of the window, and does the rest there.
point() { xdotool mousemove --window "$window" "$@"; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

exits_with() {
  eventually has_ended || return 1
  wait "$game"
  local status=$?
  game=
  ((status == $1)) || ! cat "$output"
}

# says PATTERN...: the game prints such lines, in this order, after the last line that was matched. Leaves that in $line.
says() {
  local pattern
  for pattern; do
    eventually find_line "$pattern" || { echo "No \"$pattern\" in:" && tail -n 12 "$output"; return 1; }
  done
}

find_line() {
  local found
  found=$(tail -n "+$((lines_read + 1))" "$output" | grep -nxE -m 1 -- "$1")
  [[ -n $found ]] || return 1
  lines_read=$((lines_read + ${found%%:*}))
  line=${found#*:}
}

# says_near EVENT X Y: the event arrives within two window pixels of that place on the virtual screen.
says_near() {
  local x y
  says "$1 .*" && read -r _ x y <<<"$line" || return 1
  (((x - $2) ** 2 + (y - $3) ** 2 <= 36)) || ! echo "It came at $x, $y."
}
