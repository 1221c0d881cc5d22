#!/usr/bin/env python3
"""Turns a recorded session (--record) into a script on the clock: waits, taps, drags and keys.

A recording replays frame by frame and nobody can read it; the scripts in docs/scripts are meant
to be read and edited. The room turns by how far a drag goes, not by how fast, so the script
turns it as the session did at any frame rate, and each tap lands where the session's did.

To remake a level's walk-through after its room changed, let the bot win it in a window and
convert what it did (then add the screenshot lines by hand):

    xvfb-run -a -s "-screen 0 1280x720x24" dotnet src/Nooks.Desktop/bin/Release/net10.0/Nooks.dll \\
      --data-dir "$(mktemp -d)" --level 2 --autoplay 1 --record /tmp/level-2.rec
    tools/recording-to-script.py /tmp/level-2.rec > docs/scripts/level-2-by-mouse.txt

Only the pointer and the keys are kept: the lines that pin a recording's frames (prefs, window,
frame, load, focus, touches, deadzone) have no place in a script on the clock. The first action
waits at least --first-wait seconds, time enough for a slower machine to show the menu.
"""
import argparse
import math
import sys

# Under this many pixels from the press a release is a tap, as the game's drag dead zone has it.
TAP_RADIUS = 4


def convert(lines, first_wait):
    out, time, last_end, press, moves = [], 0.0, 0.0, None, []

    def wait_until(moment):
        nonlocal last_end
        pause = moment - last_end
        if not out:
            pause = max(pause, first_wait)
        # Rounded up to a twentieth: a script that waits a little longer still sees what it waited for.
        pause = math.ceil(pause * 20 - 1e-6) / 20
        if pause > 0:
            out.append(f"wait {pause:g}")

    for number, raw in enumerate(lines, 1):
        line = raw.split("#", 1)[0].strip()
        if not line:
            continue
        verb, *args = line.split()
        if verb == "frame":
            time += float(args[0])
        elif verb == "press":
            press, moves = (float(args[0]), float(args[1]), time), []
        elif verb == "move" and press is not None:
            moves.append((float(args[0]), float(args[1]), time))
        elif verb == "release" and press is not None:
            x, y, start = press
            wait_until(start)
            far = max((math.hypot(mx - x, my - y) for mx, my, _ in moves), default=0)
            if far <= TAP_RADIUS:
                out.append(f"tap {x:.0f} {y:.0f}")
            else:
                ex, ey, end = moves[-1]
                out.append(f"drag {x:.0f} {y:.0f} {ex:.0f} {ey:.0f} {max(end - start, 0.05):.2f}")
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
    options = parser.parse_args()
    with open(options.recording, encoding="utf-8") as f:
        lines = f.read().splitlines()
    if not any(l.startswith("frame ") for l in lines):
        sys.exit(f"{options.recording} has no frame lines: it is a script already, not a recording")
    print("\n".join(convert(lines, options.first_wait)))


if __name__ == "__main__":
    main()
