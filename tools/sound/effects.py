"""The short effects: sox synthesis and single General MIDI notes.

Each effect is a few layers mixed together, then shaped the same way: low end
and harsh top cut, leading silence trimmed so it starts at once, faded out to
its length, peak set to -8 dBFS.
"""
import os
import subprocess

from midi import DRUMS, Song

RATE = 44100
PEAK_DB = -8

# General MIDI programs and drum keys the effects use.
CELESTA, GLOCK, VIBES, MARIMBA = 8, 9, 11, 12
HIGH_WOOD, LOW_WOOD, LOW_TOM = 76, 77, 45


def notes(*items):
    """('notes', [(seconds, length, program or 'drum', pitch, velocity), ...])"""
    return ("notes", list(items))


def tone(*args, delay=0.0):
    """('tone', sox synth arguments and effects, delay in seconds)"""
    return ("tone", list(args), delay)


# name: (length in seconds, fade-out seconds, lowpass Hz, layers)
EFFECTS = {
    # A little rising fanfare that lands on a ringing major chord.
    "Building_Complete": (1.0, 0.45, 7000, [
        notes((0.00, 0.2, MARIMBA, 67, 78), (0.08, 0.2, MARIMBA, 72, 80), (0.16, 0.2, MARIMBA, 76, 82),
              (0.24, 0.2, MARIMBA, 79, 84),
              (0.36, 0.6, VIBES, 72, 70), (0.36, 0.6, VIBES, 76, 70), (0.36, 0.6, VIBES, 79, 72),
              (0.36, 0.6, VIBES, 84, 74), (0.36, 0.5, MARIMBA, 84, 70), (0.44, 0.4, CELESTA, 88, 42)),
    ]),
    # A falling sine: a soft plop.
    "Item_Drop": (0.2, 0.12, 2500, [
        tone("synth", "0.2", "sine", "520/150", "fade", "h", "0.002", "0.2", "0.18"),
    ]),
    # Knocking on a wooden box: tok-tok, tik-tok, with a little body under the first.
    "Story_Building_Fix_V1": (0.4, 0.1, 3500, [
        notes((0.00, 0.1, "drum", LOW_WOOD, 92), (0.10, 0.1, "drum", LOW_WOOD, 72),
              (0.19, 0.1, "drum", HIGH_WOOD, 52), (0.26, 0.1, "drum", LOW_WOOD, 60)),
        tone("synth", "0.1", "sine", "190/120", "fade", "q", "0.001", "0.1", "0.09", "gain", "-6"),
    ]),
    # Air that swells and a round pop as the box opens.
    "UI_BoxItem": (0.3, 0.15, 3000, [
        tone("synth", "0.3", "pinknoise", "highpass", "500", "lowpass", "2200",
             "fade", "q", "0.004", "0.3", "0.24", "gain", "-9"),
        tone("synth", "0.08", "sine", "330/880", "fade", "q", "0.002", "0.08", "0.06", delay=0.09),
    ]),
    # A tiny wooden tick with a faint high ring: a till counting.
    "UI_Calculate": (0.15, 0.1, 5000, [
        notes((0.0, 0.05, "drum", HIGH_WOOD, 50)),
        tone("synth", "0.12", "sine", "1760", "fade", "q", "0.001", "0.12", "0.11", "gain", "-10"),
    ]),
    # Three quick celesta coins and a faint glint on top.
    "UI_Cash": (0.4, 0.2, 7000, [
        notes((0.00, 0.2, CELESTA, 88, 70), (0.05, 0.2, CELESTA, 91, 66), (0.10, 0.3, CELESTA, 96, 66),
              (0.14, 0.2, GLOCK, 100, 30), (0.00, 0.1, MARIMBA, 76, 40)),
    ]),
    # A falling blip, the opening sound turned round.
    "UI_Close": (0.2, 0.1, 2500, [
        tone("synth", "0.18", "sine", "700/330", "fade", "h", "0.002", "0.18", "0.16"),
        tone("synth", "0.18", "triangle", "350/165", "fade", "h", "0.002", "0.18", "0.16", "gain", "-12"),
    ]),
    # Heard at every dish delivered, so it must stay sweet: two soft vibraphone
    # notes a major third apart, marimba under them for a round, woody start.
    "UI_Error": (0.38, 0.2, 5000, [
        notes((0.00, 0.3, VIBES, 84, 70), (0.10, 0.3, VIBES, 88, 70),
              (0.00, 0.2, MARIMBA, 84, 40), (0.10, 0.2, MARIMBA, 88, 40)),
    ]),
    # A quick celesta run up and a high sparkle.
    "UI_Gold_Get": (0.5, 0.25, 8000, [
        notes((0.00, 0.2, CELESTA, 79, 62), (0.04, 0.2, CELESTA, 84, 66), (0.08, 0.2, CELESTA, 88, 70),
              (0.12, 0.2, CELESTA, 91, 72), (0.16, 0.3, CELESTA, 96, 74),
              (0.20, 0.3, GLOCK, 96, 30), (0.24, 0.3, GLOCK, 100, 26)),
    ]),
    # A soft rising blip with a little room around it.
    "UI_Open": (0.25, 0.12, 3000, [
        tone("synth", "0.14", "sine", "380/760", "fade", "q", "0.002", "0.14", "0.1",
             "pad", "0", "0.12", "reverb", "30", "50", "40"),
    ]),
    # A friendly double ping on marimba, a fifth, with a touch of vibes.
    "UI_Popup_Warning": (0.4, 0.15, 6000, [
        notes((0.00, 0.2, MARIMBA, 76, 82), (0.00, 0.2, MARIMBA, 83, 72),
              (0.15, 0.2, MARIMBA, 76, 66), (0.15, 0.2, MARIMBA, 83, 58), (0.15, 0.25, VIBES, 88, 38)),
    ]),
    # A quick upward pop and a bright celesta dot: the counter takes a gem.
    "UI_Remove_Elements": (0.25, 0.14, 6000, [
        tone("synth", "0.07", "sine", "500/1300", "fade", "q", "0.002", "0.07", "0.05"),
        notes((0.03, 0.2, CELESTA, 91, 58)),
    ]),
    # A box set down: a low soft thud and a wooden clack.
    "UI_Touch_Rock": (0.3, 0.15, 3000, [
        tone("synth", "0.25", "sine", "200/70", "fade", "l", "0.002", "0.25", "0.24"),
        notes((0.0, 0.1, "drum", LOW_WOOD, 58), (0.0, 0.2, "drum", LOW_TOM, 36)),
    ]),
    # The button tap: a tiny falling pop.
    "UI_Touch_V2": (0.08, 0.06, 3000, [
        tone("synth", "0.07", "sine", "1000/550", "fade", "h", "0.001", "0.07", "0.06"),
    ]),
}


def run(*cmd):
    # -V1: fluidsynth's float WAV header draws a harmless warning on every read.
    subprocess.run([cmd[0], "-V1", *cmd[1:]], check=True)


def render_notes(items, wav, synth):
    song = Song(60)  # one beat is one second
    channels = {}
    for at, length, program, p, vel in items:
        if program == "drum":
            ch = DRUMS
        else:
            ch = channels.setdefault(program, len(channels))
            if ch == DRUMS:
                raise ValueError("too many programs")
        song.note(ch, at, length, p, vel, jitter=0)
    for program, ch in channels.items():
        song.program(ch, program, volume=110, reverb=30)
    song.program(DRUMS, 0, volume=110, reverb=20)
    mid = wav[:-4] + ".mid"
    with open(mid, "wb") as f:
        f.write(song.bytes(1))
    synth(mid, wav, 0.5)
    # Soundfont samples begin with a little silence; the effect must start at once.
    run("sox", wav, wav[:-4] + ".t.wav", "silence", "1", "0.0001", "-50d")
    os.replace(wav[:-4] + ".t.wav", wav)


def make(name, tmp, out, synth):
    length, fade_out, lowpass, layers = EFFECTS[name]
    wavs = []
    for i, layer in enumerate(layers):
        wav = os.path.join(tmp, f"{name}.{i}.wav")
        if layer[0] == "notes":
            render_notes(layer[1], wav, synth)
        else:
            _, args, delay = layer
            run("sox", "-n", "-r", str(RATE), "-c", "2", "-b", "32", wav, *args, "pad", f"{delay}")
        wavs.append(wav)
    mixed = os.path.join(tmp, name + ".mix.wav")
    if len(wavs) == 1:
        os.replace(wavs[0], mixed)
    else:
        run("sox", "-m", *[x for p in wavs for x in ("-v", "1", p)], mixed)
    shaped = os.path.join(tmp, name + ".shaped.wav")
    run("sox", mixed, "-b", "32", shaped,
        "highpass", "60", "lowpass", str(lowpass),
        "pad", "0", f"{length}",  # so every effect is long enough to fade
        "fade", "h", "0.001", f"{length}", f"{fade_out}")
    run("sox", shaped, "-C", "5", out, "gain", "-n", str(PEAK_DB))
