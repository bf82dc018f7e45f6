#!/usr/bin/env python3
"""Seconds from starting a program to the first frame that shows a picture in its window.

Usage: first_picture.py DISPLAY -- COMMAND...
Polls a row across the screen with ImageMagick's `import` until more than a tenth of its pixels
are not black (a blank window is black), then ends the program.
The poll takes some tens of milliseconds, so both programs timed this way carry the same error.
"""
import subprocess, sys, time

def strip(display):
    out = subprocess.run(["import", "-display", display, "-window", "root", "-crop", "1280x1+0+300", "-depth", "8", "rgb:-"],
                         capture_output=True).stdout
    return out

def lit(data):
    px = [data[i:i + 3] for i in range(0, len(data) - 2, 3)]
    return sum(1 for p in px if max(p) > 24) / max(1, len(px))

def main():
    display = sys.argv[1]
    cmd = sys.argv[sys.argv.index("--") + 1:]
    env = dict(__import__("os").environ, DISPLAY=display)
    start = time.monotonic()
    proc = subprocess.Popen(cmd, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    try:
        while time.monotonic() - start < 60:
            data = strip(display)
            if lit(data) > 0.1:
                print(f"{time.monotonic() - start:.2f}")
                return 0
            time.sleep(0.01)
        print("timeout")
        return 1
    finally:
        proc.terminate()
        try: proc.wait(5)
        except subprocess.TimeoutExpired: proc.kill()

if __name__ == "__main__":
    sys.exit(main())
