"""A tiny Standard MIDI File writer and a small score vocabulary.

Scores are written in beats; this module turns them into MIDI bytes that
fluidsynth renders. Only what the scores use is here: notes, programs,
controllers, one tempo.
"""
import random
import struct

PPQ = 480
DRUMS = 9  # General MIDI percussion channel (10th, counted from 0)

_NAMES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def pitch(name):
    """'C4' is middle C (60); accidentals '#' and 'b' follow the letter."""
    letter, rest = name[0], name[1:]
    semis = _NAMES[letter]
    while rest and rest[0] in "#b":
        semis += 1 if rest[0] == "#" else -1
        rest = rest[1:]
    return 12 * (int(rest) + 1) + semis


_QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10),
    "maj7": (0, 4, 7, 11), "sus4": (0, 5, 7), "6": (0, 4, 7, 9), "add9": (0, 4, 7, 14),
}


def chord(symbol):
    """'F#m7' -> (root pitch class, intervals)."""
    root = symbol[0]
    i = 1
    if len(symbol) > 1 and symbol[1] in "#b":
        i = 2
    pc = _NAMES[root] + (1 if "#" in symbol[1:i] else -1 if "b" in symbol[1:i] else 0)
    return pc % 12, _QUALITIES[symbol[i:]]


def voicing(symbol, low, count=3):
    """The chord's tones stacked upward from the first one at or above `low`."""
    pc, ivs = chord(symbol)
    tones = sorted({(pc + iv) % 12 for iv in ivs})
    out, p = [], low
    while len(out) < count:
        if p % 12 in tones:
            out.append(p)
        p += 1
    return out


def root_in(symbol, low):
    """The chord's root at or above `low`."""
    pc, _ = chord(symbol)
    p = low
    while p % 12 != pc:
        p += 1
    return p


def parse_line(text):
    """'E5:.5 r:1 C6:1.5' -> [(pitch or None, beats)]."""
    out = []
    for tok in text.split():
        name, dur = tok.split(":")
        out.append((None if name == "r" else pitch(name), float(dur)))
    return out


class Song:
    def __init__(self, bpm, seed=1):
        self.bpm = bpm
        self.events = {}  # channel -> list of (tick, order, bytes)
        self.rng = random.Random(seed)
        self.end_beat = 0.0

    def _add(self, ch, beat, order, data):
        tick = int(round(beat * PPQ))
        self.events.setdefault(ch, []).append((tick, order, bytes(data)))

    def program(self, ch, prog, volume=100, pan=64, reverb=40, chorus=0):
        self._add(ch, 0, 0, [0xC0 | ch, prog])
        for cc, v in ((7, volume), (10, pan), (91, reverb), (93, chorus), (11, 127)):
            self._add(ch, 0, 0, [0xB0 | ch, cc, v])

    def cc(self, ch, beat, num, value):
        self._add(ch, beat, 1, [0xB0 | ch, num, value])

    def note(self, ch, beat, dur, p, vel, jitter=6):
        """Velocity is varied a little so repeated notes don't sound stamped."""
        v = max(1, min(127, vel + self.rng.randint(-jitter, jitter)))
        self._add(ch, beat, 3, [0x90 | ch, p, v])
        self._add(ch, beat + dur, 2, [0x80 | ch, p, 0])  # offs sort before ons at one tick
        self.end_beat = max(self.end_beat, beat + dur)

    def line(self, ch, beat, text, vel, legato=0.92, transpose=0):
        """Play a melody written as 'pitch:beats' tokens; returns the beat after it."""
        for p, dur in parse_line(text):
            if p is not None:
                self.note(ch, beat, dur * legato, p + transpose, vel)
            beat += dur
        return beat

    def bytes(self, tail_beats):
        """Format 1: a tempo track, then one track per channel.

        Every track ends `tail_beats` after the last note so the renderer keeps
        running while reverb and releases die away.
        """
        end_tick = int(round((self.end_beat + tail_beats) * PPQ))
        tempo = int(round(60_000_000 / self.bpm))
        tracks = [self._track([(0, 0, bytes([0xFF, 0x51, 3]) + tempo.to_bytes(3, "big"))], end_tick)]
        for ch in sorted(self.events):
            tracks.append(self._track(self.events[ch], end_tick))
        head = b"MThd" + struct.pack(">IHHH", 6, 1, len(tracks), PPQ)
        return head + b"".join(tracks)

    @staticmethod
    def _track(events, end_tick):
        body, now = bytearray(), 0
        for tick, _, data in sorted(events, key=lambda e: (e[0], e[1])):
            body += _vlq(tick - now) + data
            now = tick
        body += _vlq(end_tick - now) + bytes([0xFF, 0x2F, 0])
        return b"MTrk" + struct.pack(">I", len(body)) + body


def _vlq(n):
    out = [n & 0x7F]
    n >>= 7
    while n:
        out.append(0x80 | (n & 0x7F))
        n >>= 7
    return bytes(reversed(out))
