#!/usr/bin/env bash
# Runs the real executable on a virtual display: boots it, starts level 1 with the mouse, lets it win, closes it, reads the save,
# then kills it while it boots and starts it once more.
set -euo pipefail
build=$(realpath "$1")
game=(dotnet "$build/Strutnova.Desktop.dll")

if [ -z "${ON_VIRTUAL_DISPLAY:-}" ]; then
  ON_VIRTUAL_DISPLAY=1 exec xvfb-run --auto-servernum --server-args="-screen 0 800x1100x24" "$0" "$build"
fi

data=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$data"' EXIT

fail() {
  echo "FAILED: $1" >&2
  tail -n 30 "$data/strutnova.log" "$data/output" >&2 || true
  exit 1
}

expect_exit() {
  local wanted=$1 status=0
  shift
  timeout 60 "$@" >"$data/output" 2>&1 || status=$?
  [ "$status" -eq "$wanted" ] || fail "exit code $status instead of $wanted from: $*"
}

has_reached_level_2() {
  grep -qE 'userLevelData[^}]*level[^0-9]*[2-9]' "$data/preferences.json" 2>/dev/null
}

# A start prints no more than the one line of its own that a machine without sound calls for.
quiet_console() {
  local allowed=$1 lines
  lines=$(grep -cvE -e '^No sound device: playing silently$' -e "$allowed" "$2") || true
  [ "$lines" -eq 0 ] || fail "the console showed $lines lines besides the game's own: $(head -n 3 "$2")"
}

expect_exit 2 "${game[@]}" --no-such-option
grep -q "unknown option --no-such-option" "$data/output" || fail "the unknown option was not named"
expect_exit 1 env -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$data"
echo '{ "config": ' >"$data/broken.json"
expect_exit 1 "${game[@]}" --data-dir "$data" --remote-config "$data/broken.json"
grep -q "not valid JSON" "$data/output" || fail "a broken remote document was not refused with its reason"
mkfifo "$data/remote.pipe"
started=$SECONDS
expect_exit 1 "${game[@]}" --data-dir "$data" --remote-config "$data/remote.pipe"
[ $((SECONDS - started)) -lt 10 ] || fail "a pipe held the start for $((SECONDS - started)) s"

# Over a data folder that is a file the game plays on, and says so in one line.
touch "$data/a-file"
"${game[@]}" --data-dir "$data/a-file" >"$data/output" 2>&1 &
player=$!
timeout 60 xdotool search --sync --onlyvisible --pid "$player" --name '^Strutnova$' >/dev/null || fail "no window over a file"
sleep 8
kill -TERM "$player"
wait "$player" || fail "the game over a file did not close cleanly"
quiet_console '^Strutnova cannot write to .*, so nothing will be saved: ' "$data/output"

"${game[@]}" --data-dir "$data" --remote-config "$build/assets/remote/plain.json" --autoplay >"$data/played" 2>&1 &
player=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Strutnova$' | head -n 1) || fail "no window opened"
expect_exit 1 "${game[@]}" --data-dir "$data"

# Nothing of the game's listens: the runtime's diagnostics port, a socket that lets any local program steer the process, is shut.
! grep -q "dotnet-diagnostic-$player-" /proc/net/unix || fail "the runtime's diagnostics port is open"

# The C allocator keeps to two heaps, or level after level leaves holes in heaps of their own that nothing gives back.
tr '\0' '\n' </proc/"$player"/environ | grep -qx 'MALLOC_ARENA_MAX=2' || fail "the allocator may make a heap for each thread"

# A click on the runway starts the run once the hub is up, and does nothing before or during it.
# The pause between clicks is longer than the autosave's, which only runs between songs.
deadline=$((SECONDS + 400))
until has_reached_level_2; do
  kill -0 "$player" 2>/dev/null || fail "the game ended by itself"
  [ "$SECONDS" -lt "$deadline" ] || fail "level 1 was not won"
  xdotool mousemove --window "$window" 270 480 click 1
  sleep 7
done

kill -TERM "$player"
wait "$player" || fail "the game did not close cleanly"
has_reached_level_2 || fail "the progress was lost at the close"
quiet_console '^$' "$data/played"
! grep -q 'Exception' "$data/strutnova.log" || fail "the log holds an exception"

# Killed outright while it boots and saves, the game must let go of the folder and keep what it had saved; the next launch is
# closed once it has booted.
for ending in KILL TERM; do
  "${game[@]}" --data-dir "$data" >"$data/output" 2>&1 &
  player=$!
  timeout 60 xdotool search --sync --onlyvisible --pid "$player" --name '^Strutnova$' >/dev/null || fail "no window after the kill"
  if [ "$ending" = KILL ]; then
    sleep 2
    kill -KILL "$player"
    { wait "$player"; } 2>/dev/null || true
  else
    timeout 60 sh -c "until grep -q CheckAndLoadFirstScene '$data/strutnova.log'; do sleep 0.5; done" || fail "no boot after the kill"
    kill -TERM "$player"
    wait "$player" || fail "the game did not close cleanly after the kill"
  fi
done
has_reached_level_2 || fail "the progress was lost to the kill"
! grep -qE 'Exception|damaged' "$data/strutnova.log" || fail "the log after the kill holds an exception or damage"
echo "Level 1 was won in the real window, and the progress is saved and survives a kill."
