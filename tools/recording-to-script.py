#!/usr/bin/env python3
"""Turns a recorded session (--record) into a script on the clock: waits, taps, drags and keys.

A recording replays frame by frame and nobody can read it; the scripts in docs/scripts are meant
to be read and edited. Taps become tap lines; a drag becomes its press, its moves and its
release, one frame each as in the session: the room turns by the steps a drag takes, not by
their speed, so the script turns it as the session did at any frame rate, and each tap after it
lands where the session's did.

To remake a level's walk-through after its room changed, let the bot win it in a window and
convert what it did (then add the screenshot lines by hand):

    xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Nooks.Desktop/bin/Release/net10.0/Nooks.dll \\
      --data-dir "$(mktemp -d)" --level 2 --autoplay 1 --record /tmp/level-2.rec
    tools/recording-to-script.py /tmp/level-2.rec > docs/scripts/level-2-by-mouse.txt

Only the pointer and the keys are kept: the lines that pin a recording's frames (prefs, window,
frame, load, focus, touches, deadzone) have no place in a script on the clock. The first action
waits at least --first-wait seconds, time enough for a slower machine to show the menu, and every
later wait is --slack longer than the session's.
"""
import argparse
import math
import pathlib
import re
import sys

# Where the game keeps its drag dead zone: a press that moves no further than this from where it
# went down is a tap, not a drag. A recording says so with a deadzone line when the display's
# density made it larger.
INPUT_STATE = pathlib.Path(__file__).resolve().parent.parent / "src/Nooks.Engine/Input/InputState.cs"


def default_dead_zone():
    found = re.search(r"DefaultDragThreshold\s*=\s*([0-9.]+)f?\s*;", INPUT_STATE.read_text(encoding="utf-8"))
    if not found:
        sys.exit(f"{INPUT_STATE} no longer says DefaultDragThreshold = N: the drag dead zone is not known")
    return float(found.group(1))


def number(v):
    # Two decimals keep each step as the session took it; whole pixels read as such.
    return f"{v:.2f}".rstrip("0").rstrip(".")


def convert(lines, first_wait, slack, dead_zone):
    out, time, last_end, press, moves = [], 0.0, 0.0, None, []

    def wait_until(moment):
        nonlocal last_end
        pause = moment - last_end
        # The session's own pauses were just long enough on its machine: a slower frame or a
        # longer fade here must not make the script act before the game is ready for it.
        pause = max(pause, first_wait) if not out else pause + slack
        # Rounded up to a twentieth: a script that waits a little longer still sees what it waited for.
        pause = math.ceil(pause * 20 - 1e-6) / 20
        if pause > 0:
            out.append(f"wait {pause:g}")

    for raw in lines:
        line = raw.split("#", 1)[0].strip()
        if not line:
            continue
        verb, *args = line.split()
        if verb == "frame":
            time += float(args[0])
        elif verb == "deadzone":
            dead_zone = float(args[0])
        elif verb == "press":
            press, moves = (float(args[0]), float(args[1]), time), []
        elif verb == "move" and press is not None:
            moves.append((float(args[0]), float(args[1]), time))
        elif verb == "release" and press is not None:
            x, y, start = press
            wait_until(start)
            far = max((math.hypot(mx - x, my - y) for mx, my, _ in moves), default=0)
            # A jitter the game took for a tap stays one, whatever dead zone the replaying display has.
            if far <= dead_zone:
                out.append(f"tap {number(x)} {number(y)}")
            else:
                # Move by move, a frame each: a drag turns the room by each frame's movement and
                # the one before it, so only the same steps turn it as far, at any frame rate.
                out.append(f"press {number(x)} {number(y)}")
                out += [f"move {number(mx)} {number(my)}" for mx, my, _ in moves]
                out.append("release")
            press, last_end = None, time
        elif verb in ("key", "wheel"):
            wait_until(time)
            out.append(f"{verb} {args[0]}")
            last_end = time
        elif verb == "quit":
            break
    # The session went on after its last action (the result screen, the coins): so does the script.
    wait_until(time)
    out.append("quit")
    return out


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n\n")[0])
    parser.add_argument("recording", help="a session written by --record")
    parser.add_argument("--first-wait", type=float, default=6, help="least wait before the first action (default 6 s)")
    parser.add_argument("--slack", type=float, default=0.2, help="added to every later wait (default 0.2 s)")
    options = parser.parse_args()
    with open(options.recording, encoding="utf-8") as f:
        lines = f.read().splitlines()
    if not any(l.startswith("frame ") for l in lines):
        sys.exit(f"{options.recording} has no frame lines: it is a script already, not a recording")
    print("\n".join(convert(lines, options.first_wait, options.slack, default_dead_zone())))


if __name__ == "__main__":
    main()
