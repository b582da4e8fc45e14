"""The three music scores. Each function returns (Song, bars, beats per bar).

Every tune is a closed loop: its last bar leads back into its first, and the
render script folds the ringing tail of the last bar over the first one.
"""
from midi import DRUMS, Song, pitch, root_in, voicing

BEATS = 4


def bars_of(text):
    """'C | Am | Dm7 G7' -> ['C', 'Am', 'Dm7 G7']."""
    return [b.strip() for b in text.split("|")]


def each_chord(bars, start_bar):
    """Yields (beat, length, chord, next chord) for every chord of the bars."""
    flat = []
    for i, bar in enumerate(bars):
        names = bar.split()
        step = BEATS / len(names)
        for j, name in enumerate(names):
            flat.append(((start_bar + i) * BEATS + j * step, step, name))
    for k, (beat, step, name) in enumerate(flat):
        nxt = flat[(k + 1) % len(flat)][2]
        yield beat, step, name, nxt


def drums(song, bar, count, pattern):
    """pattern: {note: 16-step string}; 'X' accent, 'x' normal, 'o' soft, '.' rest."""
    levels = {"X": 92, "x": 70, "o": 46}
    for b in range(bar, bar + count):
        for note, steps in pattern.items():
            per = len(steps) / BEATS
            for i, c in enumerate(steps):
                if c in levels:
                    song.note(DRUMS, b * BEATS + i / per, 0.2, note, levels[c], jitter=8)


def fifth(p):
    return p + 7


# ---------------------------------------------------------------- everyday
def main_theme():
    """The village restaurant: C major, 100 bpm, marimba tune over pizzicato and brushes.

    A (8) tune on marimba; B (8) a singing answer on flute over strings;
    A' (8) the tune again, fuller; C (8) a gentler bridge on clarinet;
    turnaround (4) back to the top.
    """
    s = Song(100, seed=11)
    MAR, PIZ, BASS, GTR, FLUTE, PAD, GLOCK, CLAR = 0, 1, 2, 3, 4, 5, 6, 7
    s.program(MAR, 12, volume=104, pan=58, reverb=60)
    s.program(PIZ, 45, volume=84, pan=84, reverb=64)
    s.program(BASS, 32, volume=100, pan=64, reverb=20)
    s.program(GTR, 24, volume=70, pan=40, reverb=44)
    s.program(FLUTE, 73, volume=84, pan=70, reverb=60)
    s.program(PAD, 48, volume=56, pan=64, reverb=70)
    s.program(GLOCK, 9, volume=48, pan=76, reverb=70)
    s.program(CLAR, 71, volume=82, pan=56, reverb=58)
    s.program(DRUMS, 40, volume=76, reverb=36)  # the brush kit

    A = bars_of("C | Am | F | G | C | Am | Dm7 G7 | C")
    B = bars_of("F | G | Em | Am | Dm | G | Em A7 | Dm G7")
    C = bars_of("Am | Em | F | C | Dm | Am | Bb | G")
    T = bars_of("C | Am | Dm7 | G7")
    form = [(0, A), (8, B), (16, A), (24, C), (32, T)]
    chords = [c for _, sec in form for c in sec]

    tune_a = """E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1  A5:1.5 G5:.5 E5:1 C5:1
        F5:.5 A5:.5 C6:1 A5:.5 F5:.5 A5:1  G5:1.5 F5:.5 E5:.5 D5:.5 B4:1
        E5:.5 G5:.5 C6:1 D6:.5 C6:.5 G5:1  A5:.5 C6:.5 E6:1 D6:.5 C6:.5 A5:1
        F5:1 A5:1 G5:.5 F5:.5 D5:1"""
    s.line(MAR, 0, tune_a + " C5:2 r:1 G4:.5 B4:.5", 88)
    tune_b = """C5:1 F5:1 A5:1.5 G5:.5  G5:2 B4:1 D5:1  E5:1 G5:1 B5:1.5 A5:.5  A5:3 E5:1
        F5:1 E5:.5 D5:.5 F5:1 A5:1  G5:1 F5:.5 E5:.5 D5:1 B4:1  E5:1 G5:1 C#5:1 E5:1
        D5:1.5 E5:.5 F5:1 B4:1"""
    s.line(FLUTE, 8 * BEATS, tune_b, 84, legato=0.98)
    s.line(MAR, 8 * BEATS, tune_b, 50, transpose=-12)  # a soft shadow under the flute
    s.line(MAR, 16 * BEATS, tune_a + " C5:1 G4:.5 C5:.5 E5:1 r:1", 92)
    s.line(GLOCK, 16 * BEATS, tune_a, 44, legato=0.5)  # sparkle on the return
    tune_c = """C6:1.5 B5:.5 A5:1 E5:1  G5:1.5 E5:.5 B4:2  A5:1.5 G5:.5 F5:1 C5:1  E5:3 r:1
        F5:1 A5:1 D6:1 C6:1  C6:1.5 B5:.5 A5:2  Bb5:1 A5:.5 G5:.5 F5:1 D5:1  G5:1 F5:1 E5:1 D5:1"""
    s.line(CLAR, 24 * BEATS, tune_c, 80, legato=0.97, transpose=-12)
    tune_t = """G5:.5 E5:.5 C5:.5 E5:.5 G5:1 r:1  A5:.5 E5:.5 C5:.5 E5:.5 A5:1 r:1
        F5:.5 D5:.5 A4:.5 D5:.5 F5:1 A5:1  G5:1 F5:1 D5:1 B4:.5 D5:.5"""
    s.line(MAR, 32 * BEATS, tune_t, 86)

    # Bass: root and fifth with a bounce, a walking step into the next chord.
    for beat, step, name, nxt in each_chord(chords, 0):
        r = root_in(name, pitch("E2"))
        if step == BEATS:
            s.note(BASS, beat, 1.45, r, 74)
            s.note(BASS, beat + 1.5, 0.45, r, 62)
            s.note(BASS, beat + 2, 0.97, fifth(r) if fifth(r) <= pitch("D3") else fifth(r) - 12, 78)
            nr = root_in(nxt, pitch("E2"))
            s.note(BASS, beat + 3, 0.99, nr - 1 if nr > r else nr + 2, 66)
        else:
            s.note(BASS, beat, 0.97, r, 84)
            s.note(BASS, beat + 1, 0.99, fifth(r) - 12 if fifth(r) > pitch("D3") else fifth(r), 70)

    # Pizzicato on the off-beats (not in the bridge, where the guitar takes over).
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 24 <= bar < 32:
            continue
        for off in ([0.5, 1.5, 2.5, 3.5] if step == BEATS else [0.5, 1.5]):
            for p in voicing(name, pitch("G3"), 3):
                s.note(PIZ, beat + off, 0.3, p, 64 if bar < 16 else 70)

    # Guitar: gentle strums on 1 and 3 throughout, picked arpeggios in the bridge.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        tones = voicing(name, pitch("E3"), 5)
        if 24 <= bar < 32:
            order = [0, 2, 3, 4, 1, 3, 2, 4]
            for i in range(int(step * 2)):
                s.note(GTR, beat + i * 0.5, 0.9, tones[order[i % 8]], 72)
        else:
            for hit in range(0, int(step), 2):
                for k, p in enumerate(tones[:4]):
                    s.note(GTR, beat + hit + k * 0.03, 2.0 - k * 0.03, p, 56 - k * 3)

    # A string pad warms the flute and the bridge.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        soft = not (8 <= bar < 16 or 24 <= bar < 32)  # only a breath of it under the marimba
        for p in voicing(name, pitch("C4"), 3):
            s.note(PAD, beat, step, p, 52 if soft else 62)

    brush = {36: "o.......o.......", 38: "....x.......x...", 42: "o.o.o.o.o.o.o.o.", 40: "........o......."}
    drums(s, 0, 24, brush)
    drums(s, 24, 8, {36: "o.......o.......", 42: "o.o.o.o.o.o.o.o.", 37: "....o.......o..."})
    drums(s, 32, 3, brush)
    drums(s, 35, 1, {36: "x.......o.......", 38: "....x...o.o.xoxo", 42: "o.o.o.o........."})
    for bar in (8, 16, 24):  # a soft cymbal on each new section
        s.note(DRUMS, bar * BEATS, 1.0, 49, 40)
    return s, 36


# ---------------------------------------------------------------- fever time
def fever_time():
    """Fever time: D major, 140 bpm, the same marimba and pizzicato family, brighter,
    with brass stabs and claps.

    A (8) tune; A' (8) with brass answers; B (8) singing line on vibes and flute;
    C (8) riff breakdown that builds; A'' (8) everything; D (8) tag back to the top.
    """
    s = Song(140, seed=23)
    MAR, PIZ, BASS, BRASS, VIB, FLUTE, GLOCK, GTR = 0, 1, 2, 3, 4, 5, 6, 7
    s.program(MAR, 12, volume=108, pan=56, reverb=40)
    s.program(PIZ, 45, volume=80, pan=86, reverb=44)
    s.program(BASS, 33, volume=98, pan=64, reverb=16)
    s.program(BRASS, 61, volume=70, pan=72, reverb=50)
    s.program(VIB, 11, volume=88, pan=48, reverb=56)
    s.program(FLUTE, 73, volume=78, pan=74, reverb=56)
    s.program(GLOCK, 9, volume=46, pan=80, reverb=64)
    s.program(GTR, 25, volume=60, pan=36, reverb=40)
    s.program(DRUMS, 0, volume=80, reverb=30)

    A = bars_of("D | Bm | G | A | D | Bm | Em A | D")
    B = bars_of("G | A | F#m | Bm | G | A | Bm A | D")
    C = bars_of("Bm | G | D | A | Bm | G | Em | A")
    D = bars_of("G | A | F#m | Bm | Em | A | D | A7")
    form = [A, A, B, C, A, D]
    chords = [c for sec in form for c in sec]

    tune_a = """F#5:.5 A5:.5 D6:.5 A5:.5 F#5:.5 A5:.5 D6:1  D6:.5 C#6:.5 B5:.5 F#5:.5 D5:.5 F#5:.5 B5:1
        B5:.5 A5:.5 G5:.5 B5:.5 D6:1 B5:1  A5:1.5 G5:.5 F#5:.5 E5:.5 C#5:1
        F#5:.5 A5:.5 D6:.5 A5:.5 F#5:.5 A5:.5 D6:1  D6:.5 E6:.5 F#6:.5 E6:.5 D6:.5 B5:.5 F#5:1
        G5:.5 B5:.5 E6:1 E6:.5 C#6:.5 A5:1  D6:1.5 A5:.5 D6:1 r:1"""
    for start in (0, 8, 32):
        s.line(MAR, start * BEATS, tune_a, 90 if start else 84, legato=0.8)
    s.line(GLOCK, 8 * BEATS, tune_a, 40, legato=0.4)
    s.line(GLOCK, 32 * BEATS, tune_a, 48, legato=0.4)
    s.line(VIB, 32 * BEATS, tune_a, 52, legato=0.8, transpose=-12)
    tune_b = """B5:1 D6:1 B5:1 G5:1  C#6:1.5 B5:.5 A5:1 E5:1  F#5:1 A5:1 C#6:1 A5:1  B5:3 F#5:1
        G5:1 B5:1 D6:1.5 E6:.5  E6:1 D6:.5 C#6:.5 B5:1 A5:1  B5:1 D6:1 C#6:1 E6:1  F#6:2 E6:1 D6:.5 C#6:.5"""
    s.line(VIB, 16 * BEATS, tune_b, 86, legato=0.95)
    s.line(FLUTE, 16 * BEATS, tune_b, 70, legato=0.98, transpose=-12)
    tune_c = """B5:.5 r:.5 B5:.5 D6:.5 r:.5 F#5:.5 B5:1  D6:.5 r:.5 B5:.5 G5:.5 r:.5 B5:.5 D6:1
        A5:.5 r:.5 A5:.5 D6:.5 r:.5 F#5:.5 A5:1  C#6:.5 r:.5 E6:.5 C#6:.5 A5:1 E5:1
        B5:.5 r:.5 B5:.5 D6:.5 r:.5 F#5:.5 B5:1  D6:.5 r:.5 B5:.5 G5:.5 r:.5 B5:.5 D6:1
        E6:.5 r:.5 B5:.5 G5:.5 r:.5 B5:.5 E6:1  A5:.5 B5:.5 C#6:.5 D6:.5 E6:1 r:1"""
    s.line(MAR, 24 * BEATS, tune_c, 84, legato=0.7)
    tune_d = """B5:.5 D6:.5 G6:1 F#6:.5 E6:.5 D6:1  C#6:.5 E6:.5 A6:1 G6:.5 F#6:.5 E6:1
        F#6:.5 E6:.5 C#6:.5 A5:.5 C#6:1 F#6:1  D6:.5 C#6:.5 B5:.5 F#5:.5 B5:1 D6:1
        E6:.5 D6:.5 B5:.5 G5:.5 B5:1 E6:1  C#6:.5 B5:.5 A5:.5 E5:.5 A5:1 C#6:1
        D6:1.5 A5:.5 F#5:.5 A5:.5 D6:1  E5:.5 G5:.5 A5:.5 C#6:.5 E6:1 C#6:1"""
    s.line(MAR, 40 * BEATS, tune_d, 90, legato=0.8)
    s.line(GLOCK, 40 * BEATS, tune_d, 42, legato=0.4)

    # Bass: bouncing octaves in eighths.
    for beat, step, name, _ in each_chord(chords, 0):
        r = root_in(name, pitch("D2"))
        for i in range(int(step * 2)):
            s.note(BASS, beat + i * 0.5, 0.4, r + (12 if i % 2 else 0), 84 if i % 2 == 0 else 66)

    # Pizzicato chords on the off-beats, all through.
    for beat, step, name, _ in each_chord(chords, 0):
        for i in range(int(step)):
            for p in voicing(name, pitch("A3"), 3):
                s.note(PIZ, beat + i + 0.5, 0.25, p, 66)

    # Brass: short answers at the ends of phrases; on every bar in the big sections.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 8 <= bar < 16 or 32 <= bar < 48:
            if bar % 2 == 1 or bar >= 40:
                if step == BEATS:
                    hits = [(2.5, 0.3), (3.0, 0.6)] if bar < 40 else [(0, 0.4), (1.5, 0.3), (2.5, 0.3), (3, 0.5)]
                else:
                    hits = [(0.5, 0.3), (1.0, 0.5)]
                for at, d in hits:
                    for p in voicing(name, pitch("F#4"), 3):
                        s.note(BRASS, beat + at, d, p, 70)

    # Guitar: steady sixteenth-feel strums in the breakdown to build.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 24 <= bar < 32:
            for i in range(int(step * 2)):
                for k, p in enumerate(voicing(name, pitch("E3"), 4)):
                    s.note(GTR, beat + i * 0.5 + k * 0.02, 0.35, p, 58 if i % 2 else 66)

    # Vibes pad chords in B to lift it.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 16 <= bar < 24:
            for at in (0, 1.5, 3) if step == BEATS else (0, 1.5):
                for p in voicing(name, pitch("D4"), 3):
                    s.note(VIB, beat + at, 0.9, p, 44)

    full = {36: "x...o.o.x...o...", 38: "....o.......o...", 39: "....x.......x...",
            42: "o.x.o.x.o.x.o.x.", 54: "..o...o...o...o."}
    light = {36: "x.......x.......", 39: "....x.......x...", 42: "o.o.o.o.o.o.o.o."}
    drums(s, 0, 16, full)
    drums(s, 16, 8, light)
    drums(s, 24, 7, {36: "x.......x.......", 39: "....x.......x...", 42: "..o...o...o...o."})
    drums(s, 31, 1, {36: "x...x...x...x...", 38: "o.o.ooooxoxoxxxx", 39: "....x.......x..."})
    drums(s, 32, 16, full)
    for bar in (0, 16, 32, 40):
        s.note(DRUMS, bar * BEATS, 1.0, 49, 52)
    return s, 48


# ---------------------------------------------------------------- islands
def islands():
    """Island travel: G major, 108 bpm, steel drum over ukulele-like strums, shakers, congas.

    A (8) steel drum tune; B (8) marimba answer; A' (8) tune with kalimba;
    C (8) pan flute bridge; turnaround (4) back to the top.
    """
    s = Song(108, seed=37)
    s.drive = 6  # steel drum and congas are all attack: level them a little harder
    STEEL, UKE, BASS, MAR, KAL, PAN, PAD = 0, 1, 2, 3, 4, 5, 6
    s.program(STEEL, 114, volume=106, pan=60, reverb=58)
    s.program(UKE, 24, volume=96, pan=34, reverb=48)
    s.program(BASS, 32, volume=84, pan=64, reverb=18)
    s.program(MAR, 12, volume=96, pan=88, reverb=46)
    s.program(KAL, 108, volume=78, pan=92, reverb=56)
    s.program(PAN, 75, volume=80, pan=66, reverb=66)
    s.program(PAD, 49, volume=58, pan=64, reverb=70)
    s.program(DRUMS, 0, volume=72, reverb=34)

    A = bars_of("G | C | D | G | Em | C | Am D | G")
    B = bars_of("C | D | Bm | Em | Am | D | C Cm | D7")
    C = bars_of("Em | C | G | D | Em | C | Am | D")
    T = bars_of("G | Em | C | D7")
    form = [A, B, A, C, T]
    chords = [c for sec in form for c in sec]

    tune_a = """B4:.5 D5:.5 r:.5 G5:1 F#5:.5 G5:.5 D5:.5  E5:.5 G5:.5 r:.5 C6:1 B5:.5 A5:.5 G5:.5
        F#5:.5 A5:.5 r:.5 D6:1 C6:.5 A5:.5 F#5:.5  G5:1.5 D5:.5 B4:2
        B5:.5 G5:.5 r:.5 E5:1 G5:.5 B5:.5 E6:.5  E6:1.5 D6:.5 C6:1 G5:1
        A5:.5 C6:.5 E6:1 D6:.5 C6:.5 A5:.5 F#5:.5  G5:2 r:1 D5:.5 E5:.5"""
    s.line(STEEL, 0, tune_a, 88, legato=0.85)
    s.line(STEEL, 16 * BEATS, tune_a, 92, legato=0.85)
    s.line(KAL, 16 * BEATS, tune_a, 50, legato=0.6, transpose=-12)
    tune_b = """E5:1 G5:.5 E5:.5 C6:1.5 B5:.5  A5:1 F#5:.5 A5:.5 D6:2  D6:.5 B5:.5 F#5:1 B5:1 A5:1
        G5:1.5 F#5:.5 E5:2  C6:1 B5:.5 A5:.5 E5:1 A5:1  F#5:1 A5:.5 D6:.5 C6:1 A5:1
        G5:1 E5:1 G5:1 Eb5:1  D5:.5 F#5:.5 A5:.5 C6:.5 D6:1 A5:.5 F#5:.5"""
    s.line(MAR, 8 * BEATS, tune_b, 90, legato=0.85)
    s.line(STEEL, 8 * BEATS, tune_b, 40, legato=0.5, transpose=-12)
    tune_c = """B5:2 G5:1 E5:1  E5:1 G5:1 C6:2  B5:1.5 A5:.5 G5:1 D5:1  F#5:3 A5:1
        G5:1 B5:1 E6:1.5 D6:.5  C6:1 B5:.5 A5:.5 G5:2  A5:1 C6:1 E6:1 D6:.5 C6:.5  D6:2 C6:1 A5:1"""
    s.line(PAN, 24 * BEATS, tune_c, 84, legato=0.97, transpose=-12)
    tune_t = """D5:.5 G5:.5 B5:.5 G5:.5 D6:1 B5:1  E5:.5 G5:.5 B5:.5 G5:.5 E6:1 B5:1
        E5:.5 G5:.5 C6:.5 G5:.5 E6:1 C6:1  D6:1 C6:.5 A5:.5 F#5:.5 E5:.5 D5:.5 A4:.5"""
    s.line(STEEL, 32 * BEATS, tune_t, 86, legato=0.85)

    # Calypso bass: long root, a pickup, the fifth, a push into the next bar.
    for beat, step, name, nxt in each_chord(chords, 0):
        r = root_in(name, pitch("E2"))
        f = fifth(r) if fifth(r) <= pitch("D3") else fifth(r) - 12
        if step == BEATS:
            for at, p, d, v in ((0, r, 1.3, 86), (1.5, f, 0.45, 66), (2, r, 0.9, 78), (3, f, 0.45, 64), (3.5, r + 12, 0.4, 60)):
                s.note(BASS, beat + at, d, p, v)
        else:
            s.note(BASS, beat, 1.3, r, 86)
            s.note(BASS, beat + 1.5, 0.45, f, 66)

    # Ukulele-like strums: high, close voicing, down-down-up-up-down-up.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        tones = voicing(name, pitch("G4"), 4)
        pattern = [(0, 66, 1), (1, 56, 1), (1.5, 46, -1), (2.5, 50, -1), (3, 58, 1), (3.5, 46, -1)]
        if step < BEATS:
            pattern = [(0, 66, 1), (1, 52, 1), (1.5, 46, -1)]
        soft = 24 <= bar < 32
        for at, v, direction in pattern:
            for k, p in enumerate(tones if direction > 0 else list(reversed(tones))):
                s.note(UKE, beat + at + k * 0.025, 0.4, p, v - (14 if soft else 0))

    # Kalimba picks the chord in the bridge and the turnaround.
    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 24 <= bar:
            tones = voicing(name, pitch("D5"), 4)
            for i in range(int(step * 2)):
                if i % 4 != 3:
                    s.note(KAL, beat + i * 0.5, 0.6, tones[[0, 2, 1, 3][i % 4]], 58)

    for beat, step, name, _ in each_chord(chords, 0):
        bar = int(beat // BEATS)
        if 8 <= bar < 16 or 24 <= bar < 32:
            for p in voicing(name, pitch("B3"), 3):
                s.note(PAD, beat, step * 0.98, p, 56)

    groove = {70: "oxoxoxoxoxoxoxox", 64: "x.......x.......", 62: "...o..o....o..o.",
              63: "......x.......o.", 75: "o..o..o...o.....", 36: "o.......o......."}
    gentle = {70: "o.o.o.o.o.o.o.o.", 69: "..o...o...o...o.", 64: "x.......x.......", 62: "......o.......o."}
    drums(s, 0, 24, groove)
    drums(s, 24, 8, gentle)
    drums(s, 32, 3, groove)
    drums(s, 35, 1, {70: "oxoxoxoxoxoxoxox", 64: "x...x...x.......", 63: "........x.x.xxx."})
    for bar in (8, 16, 24, 32):
        s.note(DRUMS, bar * BEATS, 1.5, 81, 40)  # open triangle
    return s, 36


TRACKS = {"BGM_Main": main_theme, "BGM_FeverTime": fever_time, "BGM_NewWorld_01": islands}
