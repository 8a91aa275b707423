# The words that the window scripts are written in. Expects $game (the executable) and $out (a folder for their output).
# Positions are window pixels from the top left; the window is 540x960, half the canvas.

bulbs=com.tavogames.quillmere_Hint_CurrencyKey
completed() { echo "com.tavogames.quillmere.levels.$1.iscompleted"; }

# Where things are in the window.
settings_tab='440 852' first_set='270 210' back='55 60'
sound_switch='404 470' music_switch='404 552' haptics_switch='404 634' popup_watch='270 590'
first_tile='122 400' second_tile='270 400' third_tile='418 400' main_button='270 833' tiny_balloon='464 561'

game_pid='' desktop_pids=()
trap 'kill -KILL $game_pid 2>/dev/null || true; stop_desktop' EXIT

fail() {
  echo "FAILED: $*" >&2
  [[ -z $game_pid ]] || import -window root "$folder/failed.png" || true
  tail -n 40 "$log" >&2
  exit 1
}

# eventually WHAT COMMAND...: waits up to 20 seconds for the command to succeed.
eventually() {
  local what=$1 deadline=$((SECONDS + 20))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain until $what"
    sleep 0.1
  done
}

# scenario NAME: what follows gets a log and an empty data folder of its own.
scenario() {
  echo "-- $1"
  stop_desktop
  folder=$out/$1 data=$out/$1/data log=$out/$1/log.txt
  mkdir -p "$data"
  : >"$log"
}

# start_display [XVFB OPTION...]
start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1100x24 -noreset "$@" 3>"$folder/display" 2>/dev/null &
  desktop_pids+=($!)
  eventually "the display is up" test -s "$folder/display"
  export DISPLAY=:$(<"$folder/display")
}

start_window_manager() {
  openbox >/dev/null 2>&1 &
  desktop_pids+=($!)
  eventually "the window manager is up" wmctrl -m
}

stop_desktop() {
  kill "${desktop_pids[@]}" 2>/dev/null || true
  desktop_pids=()
  unset DISPLAY WAYLAND_DISPLAY
}

# [size=WxH] start_game [OPTION...]
# Starts from another folder than the game's own, and with SIGINT, which background jobs otherwise ignore.
start_game() {
  env --chdir=/ --default-signal=INT "$game" --data-dir "$data" --size "${size:-540x960}" "$@" >>"$log" 2>&1 &
  game_pid=$!
  eventually "the window opens" find_window
}

find_window() { window=$(xdotool search --onlyvisible --name '^Quillmere$'); }
has_ended() { ! kill -0 "$game_pid"; }

# end_game COMMAND...: the command must make the game exit cleanly, with no error in its log.
end_game() {
  "$@"
  eventually "the game ends" has_ended
  wait "$game_pid" || fail "the game exited with code $?"
  game_pid=''
  ! grep -q '^Error: ' "$log" || fail "the game logged an error"
}

close_window() { wmctrl -i -c "$window"; }
send_signal() { kill "-$1" "$game_pid"; }
point() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point "$1" "$2" && xdotool click 1; }
lose_focus() { xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')"; }
picture() { import -window "$window" "$folder/$1.png"; }

# drag X Y TO_X TO_Y [BUTTON]
drag() {
  point "$1" "$2"
  xdotool mousedown "${5:-1}"
  for i in {1..10}; do
    point $(($1 + ($3 - $1) * i / 10)) $(($2 + ($4 - $2) * i / 10))
    sleep 0.02
  done
  xdotool mouseup "${5:-1}"
}

has_colour() { [[ $(import -window "$window" -depth 8 -format "%[hex:p{$1,$2}]" info:) == "$3"* ]]; }

# expect_colour X Y RRGGBB
expect_colour() { eventually "pixel $1,$2 is #$3" has_colour "$@"; }

# click_until TEXT X Y: clicks something that may not be ready yet, until the log or the journal says the text again.
click_until() { eventually "a click at $2,$3 logs $1" click_and_listen "$(count_logged "$1")" "$@"; }
count_logged() { grep -shF -- "$1" "$log" "$data/analytics.jsonl" | wc -l || true; }

# Listens for a while before it gives up, so that a slow frame does not earn a second click.
click_and_listen() {
  local tick
  (($(count_logged "$2") > $1)) || click "$3" "$4"
  for tick in {1..15}; do
    (($(count_logged "$2") > $1)) && return
    sleep 0.1
  done
  return 1
}

# press BUTTON X Y: clicks until the game logs that button's press.
press() { click_until "Button $1" "$2" "$3"; }

# expect_text FILE TEXT
expect_text() { eventually "$1 says $2" grep -qF -- "$2" "$1"; }

# expect_saved KEY VALUE
expect_saved() { eventually "$1 is saved as $2" is_saved "$@"; }
is_saved() { grep -F -A2 "\"$1\"" "$data/Save.dat" | grep -q "\"value\": $2\$"; }

# expect_refusal TEXT [OPTION...]: the game must not start, and must say why in one line.
expect_refusal() {
  ! "$game" --data-dir "$data" "${@:2}" >"$log" 2>&1 || fail "the game exited with code 0"
  [[ $(wc -l <"$log") == 1 ]] || fail "the reason is not one line"
  expect_text "$log" "$1"
}
