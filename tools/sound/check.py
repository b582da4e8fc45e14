#!/usr/bin/env python3
"""Checks the rendered sounds: format, length, level, and for music the loop seam.

A bad seam is heard thousands of times, so this fails loudly rather than warns.
Usage: check.py FILE.ogg ...
"""
import array
import math
import os
import subprocess
import sys

RATE = 44100
WINDOW = RATE // 20  # 50 ms
# One bar of each tune in frames, from its tempo (4/4): 100, 140 and 108 bpm.
BAR_FRAMES = {"BGM_Main": 105840, "BGM_FeverTime": 75600, "BGM_NewWorld_01": 98000}


def soxi(path, flag):
    return subprocess.run(["soxi", flag, path], check=True, capture_output=True, text=True).stdout.strip()


def decode(path):
    raw = subprocess.run(["sox", path, "-t", "f32", "-"], check=True, capture_output=True).stdout
    a = array.array("f")
    a.frombytes(raw)
    return a


def db(x):
    return 20 * math.log10(x) if x > 0 else -200.0


def rms(a):
    return math.sqrt(sum(v * v for v in a) / max(1, len(a)))


def window_db(a, frame):
    """RMS of the 50 ms before and the 50 ms after a frame, wrapping round the loop."""
    frames = len(a) // 2
    before = [(frame - WINDOW + i) % frames for i in range(WINDOW)]
    after = [(frame + i) % frames for i in range(WINDOW)]
    level = lambda idx: db(math.sqrt(sum(a[2 * i] ** 2 + a[2 * i + 1] ** 2 for i in idx) / (2 * WINDOW)))
    return level(before), level(after)


def seam_faults(a, bar_frames):
    """The loop point must sound like any other bar line of the tune.

    A downbeat is louder than the end of the bar before it, so the 50 ms either
    side of the seam are compared with the same 50 ms around every bar line
    inside the tune; a gap, a cut-off tail or a doubled attack stands out there.
    Then the samples themselves: no jump and no DC step across the seam.
    """
    faults = []
    frames = len(a) // 2
    if frames % bar_frames:
        faults.append(f"not a whole number of bars ({frames / bar_frames:.3f})")
    # A gap of even a few milliseconds is a hole in the music: no 2.5 ms stretch
    # within 50 ms of the seam may fall to near silence.
    step = RATE // 400
    for k in range(-WINDOW // step, WINDOW // step):
        idx = [(k * step + i) % frames for i in range(step)]
        level = db(math.sqrt(sum(a[2 * i] ** 2 + a[2 * i + 1] ** 2 for i in idx) / (2 * step)))
        if level < -50:
            faults.append(f"near silence {1000 * k * step / RATE:+.1f} ms from the seam ({level:.1f} dBFS)")
            break
    before, after = window_db(a, 0)
    inner = [window_db(a, f) for f in range(bar_frames, frames, bar_frames)]
    quietest_before = min(b for b, _ in inner)
    loudest_after = max(c for _, c in inner)
    if before < quietest_before - 3:
        faults.append(f"a dip before the seam: {before:.1f} dBFS, bar lines {quietest_before:.1f} at least")
    if after > loudest_after + 3:
        faults.append(f"a doubled attack after the seam: {after:.1f} dBFS, bar lines {loudest_after:.1f} at most")
    rises = sorted(c - b for b, c in inner)
    typical = rises[len(rises) // 2]
    end, start = a[-2 * WINDOW:], a[:2 * WINDOW]
    for ch in (0, 1):
        e, s = end[ch::2], start[ch::2]
        steepest = max(max(abs(x - y) for x, y in zip(e, e[1:])), max(abs(x - y) for x, y in zip(s, s[1:])))
        jump = abs(s[0] - e[-1])
        if jump > 1.5 * steepest + 1e-4:
            faults.append(f"seam jump {jump:.4f} on channel {ch} (steepest nearby {steepest:.4f})")
        # Half a second either side: long enough that a bass note averages out.
        e, s = a[-RATE:][ch::2], a[:RATE][ch::2]
        dc = abs(sum(e) / len(e) - sum(s) / len(s))
        if dc > 0.003:
            faults.append(f"seam DC step {dc:.4f} on channel {ch}")
    return faults, f"seam {before:.1f} -> {after:.1f} dBFS (bar lines rise {typical:.1f} dB)"


def check(path, bar_frames=None):
    name = os.path.basename(path)[:-4]
    faults = []
    if soxi(path, "-r") != str(RATE) or soxi(path, "-c") != "2":
        faults.append("not 44.1 kHz stereo")
    if soxi(path, "-e") != "Vorbis":
        faults.append("not Vorbis")
    a = decode(path)
    seconds = len(a) / 2 / RATE
    peak = db(max(max(a), -min(a)))
    level = db(rms(a))
    music = name.startswith("BGM_")
    if music:
        if not 70 <= seconds <= 100:
            faults.append(f"{seconds:.1f} s long")
        if not -7.5 <= peak <= -5:
            faults.append(f"peak {peak:.1f} dBFS")
        if not -24 <= level <= -16:
            faults.append(f"RMS {level:.1f} dBFS")
        found, seam = seam_faults(a, bar_frames)
        faults += found
    else:
        if seconds > 1.5:
            faults.append(f"{seconds:.2f} s long")
        if not -9.5 <= peak <= -7:
            faults.append(f"peak {peak:.1f} dBFS")
        onset = next((i // 2 for i, v in enumerate(a) if abs(v) > 0.01), len(a))
        if onset > RATE * 0.005:
            faults.append(f"starts {1000 * onset / RATE:.1f} ms late")
        if max(abs(v) for v in a[-2 * RATE // 200:]) > 0.01:
            faults.append("does not end in silence")
    print(f"{'FAIL' if faults else 'ok  '} {name:22} {seconds:6.2f} s  peak {peak:6.1f}  RMS {level:6.1f} dBFS"
          + (f"  {seam}" if music else "") + ("  " + "; ".join(faults) if faults else ""))
    return not faults


def main(paths, bars=None):
    """bars: {track name: frames in one bar}, for the seam check of music."""
    bars = bars or BAR_FRAMES
    results = [check(p, bars.get(os.path.basename(p)[:-4])) for p in paths]
    return 0 if all(results) else 1


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
