"""The three islands of island travel (areas 101 to 103: palms, coral, volcano): their ground, props, landmarks,
foods, badges and backgrounds, the veterans' kerchief, the islands' special guests and the event's picture."""

import json
import math
import os
import random

from ink import *
import draw_boxes as B
import draw_props as P
import draw_special_guests as G
import draw_tiles as TL
import rigjson

SEA = "#5EC3E0"
SEA_DARK = "#3E9FC4"
SEA_LIGHT = "#A8E4F2"
BEACH = "#F6DDA4"
BEACH_DARK = "#E3C07E"
TEAK = "#C98A52"
TEAK_DARK = "#A56C3C"
BAMBOO = "#D8C46A"
BAMBOO_DARK = "#A99646"
PALM = "#5DB36A"
PALM_DARK = "#3F8F55"
REEF = "#F4D8B8"
SHELL = "#FBE7E0"
SHELL_DARK = "#E9C2B8"
CORAL_PINK = "#F58F9E"
CORAL_DEEP = "#E0607A"
BASALT = "#6B5E63"
BASALT_DARK = "#4F4449"
EMBER = "#F28A3C"
LAVA = "#F45B3A"
LAVA_GLOW = "#FFC247"
ASH = "#9C9A8E"
MOSS = "#8DBB6A"


# ---------------------------------------------------------------- ground

def beach_sand():
    rng = random.Random(101)
    dots = [circ(rng.randrange(6, 114), rng.randrange(6, 114), rng.choice([2, 3]), BEACH_DARK, 0, 0.8) for _ in range(14)]
    return j(TL.base(BEACH), dots, path("M10 90q20-8 40 0", "none", 3, 0.35, color=WHITE))


def deck_teak():
    return TL.planks(TEAK, TEAK_DARK, "#B67A46", "#E0A467")


def wall_bamboo():
    poles = [j(rect(x, 0, 22, 120, BAMBOO, 8, 4), line(f"M{x + 2} 40h18M{x + 2} 84h18", BAMBOO_DARK, 3)) for x in range(1, 120, 24)]
    return j(TL.base(BAMBOO_DARK), poles, rect(0, 0, 120, 12, PALM_DARK, 0, 0))


def dune_green():
    return j(TL.base("#B9D98B"), [TL.tuft(x, y, PALM) for x, y in [(20, 30), (80, 20), (50, 80), (100, 90)]])


def lagoon_water():
    waves = [path(f"M{x} {y}q10-8 20 0t20 0", "none", 4, 0.6, color=SEA_LIGHT) for x, y in [(10, 30), (60, 70), (20, 100), (70, 20)]]
    return j(TL.base(SEA), waves)


def reef_sand():
    rng = random.Random(102)
    bits = [circ(rng.randrange(6, 114), rng.randrange(6, 114), 3, rng.choice([CORAL_PINK, WHITE, SHELL_DARK]), 0, 0.7) for _ in range(12)]
    return j(TL.base(REEF), bits)


def shell_tiles():
    """Pale reef-stone flags with a faint shell pressed into two of them: quiet enough to sit under the tables."""
    out = [TL.base("#E6D3B8")]
    for r in range(2):
        for c in range(2):
            x, y = c * 60, r * 60
            out += [rect(x + 2, y + 2, 56, 56, REEF if (r + c) % 2 == 0 else "#F1DCC0", 8, 0),
                    line(f"M{x + 10} {y + 10}h22", WHITE, 3, 0.45)]
    out += [path("M30 46l-9-14q9-8 18 0z", "none", 2.5, 0.3, color=SHELL_DARK),
            path("M90 106l-9-14q9-8 18 0z", "none", 2.5, 0.3, color=SHELL_DARK)]
    return j(out)


def wall_coral():
    return j(TL.base(CORAL_DEEP), rect(0, 0, 120, 16, "#C24A63", 0, 0), rect(0, 96, 120, 24, "#C24A63", 0, 0),
             [circ(x, 56, 14, CORAL_PINK, 4) for x in (20, 60, 100)], line("M0 16h120M0 96h120", SHELL, 4))


def sea_grass():
    return j(TL.base("#7FCFC0"), [line(f"M{x} 110q-8-30 4-60", "#3FA58C", 5) for x in (20, 50, 84, 108)])


def basalt():
    out = [TL.base(BASALT_DARK)]
    for (x, y, w, h) in [(2, 2, 56, 56), (62, 2, 56, 36), (62, 42, 56, 76), (2, 62, 56, 56)]:
        out += [rect(x, y, w, h, BASALT, 6, 0), line(f"M{x + 8} {y + 8}h{w - 30}", "#8A7D82", 3, 0.6)]
    return j(out)


def ember_tiles():
    return j(TL.checker("#F6E2C8", "#EFC9A0"), circ(30, 30, 6, EMBER, 0, 0.5), circ(90, 90, 6, EMBER, 0, 0.5))


def wall_basalt():
    return j(TL.base(BASALT), rect(0, 0, 120, 16, BASALT_DARK, 0, 0), rect(0, 96, 120, 24, BASALT_DARK, 0, 0),
             line("M0 16h120M0 96h120", LAVA, 4), path("M20 56l20-14 20 14 20-14 20 14", "none", 4, 0.8, color=EMBER))


def ash_moss():
    rng = random.Random(103)
    return j(TL.base(ASH), [circ(rng.randrange(10, 110), rng.randrange(10, 110), rng.choice([6, 9]), MOSS, 0, 0.85) for _ in range(8)])


# ---------------------------------------------------------------- props

def leaf(x0, y0, dx, dy, width, fill, vein=None):
    """A broad leaf from (x0, y0) to its tip dx, dy away, bowed a little downward, with a vein down its middle."""
    length = math.hypot(dx, dy) or 1
    nx, ny = -dy / length * width, dx / length * width
    mx, my = x0 + dx * 0.5, y0 + dy * 0.5 + length * 0.12
    tip = (x0 + dx, y0 + dy)
    body = path(f"M{x0} {y0}Q{mx + nx:.1f} {my + ny:.1f} {tip[0]:.1f} {tip[1]:.1f}Q{mx - nx:.1f} {my - ny:.1f} {x0} {y0}z", fill, 5)
    if vein is None:
        return body
    return j(body, path(f"M{x0} {y0}Q{mx:.1f} {my:.1f} {tip[0]:.1f} {tip[1]:.1f}", "none", 3, 0.8, color=vein))


def palm_tree():
    crown = (2, -176)
    back = [leaf(*crown, dx, dy, 28, PALM_DARK) for dx, dy in [(-84, -58), (86, -62), (0, -84)]]
    front = [leaf(*crown, dx, dy, 32, PALM, "#8FD58A") for dx, dy in [(-98, 6), (100, 4), (-60, -40), (64, -44)]]
    return j(shadow(0, 0, 40, 10), path("M-12 0q-4-90 10-170h8q-12 80-2 170z", TRUNK),
             line("M-8-40h14M-6-80h14M-2-120h12", "#8C5A30", 3), back, front,
             circ(-8, -166, 9, "#8C5A30", 4), circ(8, -162, 9, "#8C5A30", 4))


def beach_shrub():
    return j(shadow(0, 0, 34, 8), ell(0, -26, 36, 26, PALM), ell(-14, -36, 16, 12, "#8FD58A", 0), circ(16, -30, 6, CORAL_PINK, 3))


def coconut_pile():
    return j(shadow(0, 0, 40, 8), circ(-18, -16, 16, "#8C5A30"), circ(16, -16, 16, "#8C5A30"), circ(0, -38, 16, "#A06A3A"),
             circ(0, -40, 4, INK, 0), shine("M-24-22q4-6 10-8", 3))


def surfboard():
    return j(shadow(0, 0, 26, 7), path("M0 0q-26-60 0-150q26 90 0 150z", CORAL), line("M0-10v-130", WHITE, 5, 0.9),
             path("M-10-70h20", "none", 4, color=GOLD))


def tiki_torch(lit=False):
    out = [shadow(0, 0, 20, 6), rect(-6, -150, 12, 150, BAMBOO_DARK, 5), rect(-16, -176, 32, 30, BAMBOO, 8),
           line("M-16-160h32", INK, 4)]
    defs = ""
    if lit:
        defs = rad_grad("tt", [(0, "#FFE0A0", 1), (0.45, "#FFB870", 0.5), (1, "#FFB870", 0)])
        out.insert(0, '<circle cx="0" cy="-190" r="70" fill="url(#tt)"/>')
    out.append(path("M0-176q-16-14 0-40q16 26 0 40z", LAVA_GLOW if lit else EMBER))
    return j(out), defs


def hibiscus_pot():
    flowers = [j(circ(x, y, 12, CORAL_PINK, 4), circ(x, y, 4, GOLD, 0)) for x, y in [(-14, -56), (14, -62), (0, -76)]]
    return j(shadow(0, 0, 26, 7), path("M-22-30h44l-6 30h-32z", TEAK), ell(0, -48, 30, 20, PALM), flowers)


def coral_branch():
    arms = "M0 0v-50M0-50l-24-30M0-50l22-36M-24-80l-8-20M22-86l10-18M0-30l18-14"
    return j(shadow(0, 0, 30, 7), line(arms, INK, 16), line(arms, CORAL_PINK, 9))


def giant_clam():
    return j(shadow(0, 0, 46, 9), path("M-44-6q0-30 44-30t44 30z", "#B8A6E8"), ell(0, -14, 16, 12, WHITE),
             path("M-44-20q44-70 88 0", "#CDBDF2"), line("M-26-30l6-18M0-36v-22M26-30l-6-18", "#9D88D6", 4))


def starfish_pot():
    star = "M0-86l8 16 18 2-13 12 3 18-16-9-16 9 3-18-13-12 18-2z"
    return j(shadow(0, 0, 24, 6), path("M-20-32h40l-6 32h-28z", SHELL_DARK), path(star, GOLD))


def sea_shrub():
    return j(shadow(0, 0, 30, 7), [line(f"M{x} 0q{-x / 2} -30 {x / 3} -60", "#3FA58C", 8) for x in (-20, 0, 20)],
             circ(10, -50, 6, CORAL_PINK, 3))


def pearl_lamp(lit=False):
    out = [shadow(0, 0, 20, 6), rect(-5, -150, 10, 150, "#9D88D6", 5), path("M-24-150q24-30 48 0z", "#B8A6E8")]
    defs = ""
    if lit:
        defs = rad_grad("pl", [(0, "#E8FAFF", 1), (0.45, "#A8E4F2", 0.5), (1, "#A8E4F2", 0)])
        out.insert(0, '<circle cx="0" cy="-160" r="70" fill="url(#pl)"/>')
    out.append(circ(0, -162, 12, WHITE if lit else SHELL))
    return j(out), defs


def lava_rock():
    return j(shadow(0, 0, 40, 8), path("M-40 0l8-34 20-14 28 4 20 26 4 18z", BASALT),
             line("M-20-20l14 6 8-14M12-30l10 16", LAVA, 4))


def fern_clump():
    leaves = [leaf(0, -4, dx, dy, 17, MOSS if k % 2 else "#A3CF7E", "#5E8F48") for k, (dx, dy) in
              enumerate([(-44, -40), (44, -44), (-20, -70), (22, -74), (0, -80)])]
    return j(shadow(0, 0, 34, 8), leaves)


def stone_idol():
    return j(shadow(0, 0, 30, 8), rect(-26, -120, 52, 120, ASH, 14), rect(-18, -96, 14, 10, INK, 3, 0), rect(4, -96, 14, 10, INK, 3, 0),
             rect(-14, -60, 28, 10, INK, 4, 0), path("M-30-120h60l-8-18h-44z", BASALT))


def lava_torch(lit=False):
    out = [shadow(0, 0, 22, 6), path("M-14 0l6-140h16l6 140z", BASALT), ell(0, -144, 22, 10, BASALT_DARK)]
    defs = ""
    if lit:
        defs = rad_grad("lt", [(0, "#FFE0A0", 1), (0.45, "#FF9A60", 0.5), (1, "#FF9A60", 0)])
        out.insert(0, '<circle cx="0" cy="-164" r="76" fill="url(#lt)"/>')
    out.append(path("M0-148q-18-16 0-42q18 26 0 42z", LAVA_GLOW if lit else LAVA))
    return j(out), defs


def lookout_hut():
    return j(shadow(0, 0, 90, 12), line("M-60 0v-110M60 0v-110", INK, 12), line("M-60 0v-110M60 0v-110", TEAK_DARK, 5),
             rect(-76, -126, 152, 24, TEAK, 6), rect(-60, -190, 120, 64, BAMBOO, 8),
             path("M-96-186l96-60 96 60z", "#E8C77A"), line("M-60-170h120", BAMBOO_DARK, 3), circ(0, -160, 12, SEA_LIGHT, 4))


def coral_arch():
    return j(shadow(0, 0, 90, 12), path("M-80 0q-10-150 80-170q90 20 80 170h-34q6-110-46-124q-52 14-46 124z", CORAL_PINK),
             [circ(x, y, 10, SHELL, 4) for x, y in [(-60, -90), (50, -130), (70, -40), (-40, -150)]])


def smoking_peak():
    smoke = [circ(x, y, r, "#D7D3CC", 4, 0.9) for x, y, r in [(10, -210, 24), (30, -246, 18), (12, -276, 14)]]
    return j(shadow(0, 0, 100, 12), path("M-100 0l70-170h56l74 170z", BASALT), path("M-24-170l10 40 12-30 12 50 10-60z", LAVA),
             path("M-30-170h56", "none", 5), smoke)


# ---------------------------------------------------------------- rugs: 3 x 2 tiles laid in the ground grid

RUGS = {
    "palm_mat": dict(fill="#EBCB86", weave="#C9A15C", edge=CORAL, trim="#FFF7E8", under=deck_teak),
    "reef_rug": dict(fill="#8FD3E2", weave="#5EB3CC", edge="#9D88D6", trim=WHITE, under=shell_tiles),
    "ember_rug": dict(fill="#E9875A", weave="#C9683E", edge=BASALT_DARK, trim=LAVA_GLOW, under=ember_tiles),
}
RUG_PARTS = {"nw": "tl", "n": "t", "ne": "tr", "sw": "bl", "s": "b", "se": "br"}


def rug_tile(spec, sides):
    """One piece of a rug on its floor: the weave everywhere, a bordered hem along the sides named (t, b, l, r)."""
    x0 = 14 if "l" in sides else 0
    x1 = 106 if "r" in sides else 120
    y0 = 14 if "t" in sides else 0
    y1 = 106 if "b" in sides else 120
    out = [spec["under"](), rect(x0, y0, x1 - x0, y1 - y0, spec["fill"], 0, 0)]
    for k in range(0, 120, 20):
        if y0 <= k + 10 <= y1:
            out.append(line(f"M{x0} {k + 10}h{x1 - x0}", spec["weave"], 3, 0.55))
    for k in range(0, 120, 30):
        if x0 <= k + 15 <= x1:
            out.append(line(f"M{k + 15} {y0}v{y1 - y0}", spec["weave"], 3, 0.35))
    # A hem: a coloured band inside the ink edge, and a light stripe along it.
    hem = []
    if "t" in sides:
        hem += [rect(x0, y0, x1 - x0, 16, spec["edge"], 0, 0), line(f"M{x0} {y0 + 24}h{x1 - x0}", spec["trim"], 4, 0.8)]
    if "b" in sides:
        hem += [rect(x0, y1 - 16, x1 - x0, 16, spec["edge"], 0, 0), line(f"M{x0} {y1 - 24}h{x1 - x0}", spec["trim"], 4, 0.8)]
    if "l" in sides:
        hem += [rect(x0, y0, 16, y1 - y0, spec["edge"], 0, 0), line(f"M{x0 + 24} {y0 + (24 if 't' in sides else 0)}V{y1 - (24 if 'b' in sides else 0)}", spec["trim"], 4, 0.8)]
    if "r" in sides:
        hem += [rect(x1 - 16, y0, 16, y1 - y0, spec["edge"], 0, 0), line(f"M{x1 - 24} {y0 + (24 if 't' in sides else 0)}V{y1 - (24 if 'b' in sides else 0)}", spec["trim"], 4, 0.8)]
    out += hem
    edge = []
    if "t" in sides:
        edge.append(f"M{x0} {y0}H{x1}")
    if "b" in sides:
        edge.append(f"M{x0} {y1}H{x1}")
    if "l" in sides:
        edge.append(f"M{x0} {y0}V{y1}")
    if "r" in sides:
        edge.append(f"M{x1} {y0}V{y1}")
    if edge:
        out.append(line("".join(edge), INK, 5))
    # Tassels on the short ends.
    if "l" in sides:
        out += [line(f"M{x0} {y}h-10", INK, 3) for y in range(y0 + 20, y1 - 10, 20)]
    if "r" in sides:
        out += [line(f"M{x1} {y}h10", INK, 3) for y in range(y0 + 20, y1 - 10, 20)]
    return j(out)


# ---------------------------------------------------------------- the floors' new scenery

def hammock():
    """Two posts and a striped hammock slung between them, a towel hung over it."""
    cloth = path("M-92-96q92 70 184 0l-6 20q-86 56-172 0z", "#F7E3B0")
    stripes = [path(f"M{-80 + 40 * k}-86q4 30 10 46", "none", 8, 0.9, color=CORAL if k % 2 == 0 else SEA) for k in range(5)]
    return j(shadow(0, 0, 110, 12), rect(-112, -150, 18, 150, TEAK_DARK, 6), rect(94, -150, 18, 150, TEAK_DARK, 6),
             line("M-94-132l4 36M94-132l-4 36", INK, 3), cloth, stripes,
             path("M-92-96q92 70 184 0l-6 20q-86 56-172 0z", "none"), path("M20-54l26-4 6 34-24 6z", SEA_LIGHT),
             circ(-103, -150, 12, "#8C5A30", 4), circ(103, -150, 12, "#8C5A30", 4))


def beach_umbrella():
    panels = "".join(f'<path d="M0-180 L{-90 + 36 * k} -126 Q{-72 + 36 * k} -138 {-54 + 36 * k} -126 Z" fill="{CORAL if k % 2 == 0 else WHITE}"/>' for k in range(5))
    return j(shadow(0, 0, 70, 12), line("M0 0v-176", INK, 9), line("M0 0v-176", "#F6F0E0", 4), panels,
             path("M0-180L-90-126Q-72-138-54-126Q-36-138-18-126Q0-138 18-126Q36-138 54-126Q72-138 90-126z", "none"),
             circ(0, -184, 7, GOLD, 4), rect(-50, -30, 70, 22, SEA, 8), rect(-50, -30, 70, 8, SEA_LIGHT, 4, 0))


def treasure_chest():
    return j(shadow(0, 0, 52, 10), rect(-46, -56, 92, 56, TEAK, 8), path("M-46-56q0-34 46-34t46 34z", TEAK_DARK),
             line("M-46-56h92", INK, 5), rect(-30, -90, 12, 90, GOLD, 3, 4), rect(18, -90, 12, 90, GOLD, 3, 4),
             rect(-9, -64, 18, 20, GOLD, 4), circ(0, -54, 3, INK, 0), circ(-20, -98, 8, WHITE, 3), circ(0, -100, 8, "#E8E4F4", 3),
             circ(20, -96, 8, WHITE, 3))


def shell_fountain():
    """A scallop basin of reef water, a trickle rising from its middle: the lagoon bar's centrepiece."""
    ribs = line("M-40-24l-20-50M-20-20l-8-60M0-20v-64M20-20l8-60M40-24l20-50", "#E9C2B8", 5)
    return j(shadow(0, 0, 80, 14), path("M-70-10q0-30 70-30t70 30q-70 24-140 0z", SHELL_DARK),
             path("M-72-30q-10-70 72-74q82 4 72 74q-72 22-144 0z", SHELL), ribs,
             path("M-72-30q-10-70 72-74q82 4 72 74q-72 22-144 0z", "none"), ell(0, -30, 56, 14, SEA),
             path("M-30-32q30-10 60 0", "none", 4, 0.8, color=SEA_LIGHT), path("M0-34q-10-40 0-60q10 20 0 60", SEA_LIGHT, 4),
             circ(-14, -100, 5, SEA_LIGHT, 3), circ(16, -108, 4, SEA_LIGHT, 3))


def lava_pool():
    """A little pool of glowing lava in a ring of stones, steam curling off it."""
    stones = [ell(x, y, 18, 12, BASALT if k % 2 else "#7E7075", 4) for k, (x, y) in enumerate([(-70, -22), (-44, -4), (0, 2), (44, -4), (70, -22), (50, -42), (0, -50), (-50, -42)])]
    return j(shadow(0, 0, 90, 14), ell(0, -24, 72, 26, LAVA), ell(-6, -26, 46, 14, LAVA_GLOW, 0), stones,
             path("M-20-30q10-6 20 0", "none", 4, 0.8, color=WHITE), path("M-10-60q-14-20 2-40M16-58q-14-20 2-40", "none", 4, 0.55, color=ASH))


def tiki_drums():
    def drum(x, h, fill):
        return j(rect(x - 26, -h, 52, h, fill, 10), ell(x, -h, 26, 9, "#F1E2C4"), line(f"M{x - 26} {-h + 30}h52M{x - 26} -14h52", INK, 3),
                 path(f"M{x - 18} {-h + 38}l9 14 9-14 9 14 9-14", "none", 3, color=LAVA_GLOW))
    return j(shadow(0, 0, 64, 10), drum(-28, 92, "#8C5A30"), drum(30, 70, TEAK_DARK))


# ---------------------------------------------------------------- the bar fronts where guests order

# Each island's counter along the wall row, a tile at a time: an open hatch over each place a guest orders, a window
# between, joined into one counter of the island's own stuff.
BARS = {
    "palm": dict(counter=dict(top="#F3DFA2", top_shade="#E3C57E", front=TEAK, panel="#D99A60", trim=CORAL),
                 hatch=("#E8C77A", "#C9A15C", "#F4E6C8"), glass=SEA_LIGHT, frame=BAMBOO_DARK),
    "reef": dict(counter=dict(top=SHELL, top_shade=SHELL_DARK, front=CORAL_PINK, panel="#F8B0BA", trim=CORAL_DEEP),
                 hatch=(SEA, WHITE, "#E2F2F4"), glass="#C8F0FF", frame="#B8A6E8"),
    "ember": dict(counter=dict(top="#CFC8BC", top_shade="#B3AA9C", front=BASALT, panel="#847579", trim=LAVA),
                  hatch=(LAVA, LAVA_GLOW, "#F1DCC8"), glass="#FFD9A8", frame=BASALT_DARK),
}


def bar_dressing(bar, kind):
    """What stands on a window's stretch of counter: a coconut cup, a shell, a pot of fire peppers."""
    if bar == "palm":
        return j(circ(-26, -62, 12, "#8C5A30", 4), line("M-26-72l10-20", CORAL, 4), path("M-36-66q10 6 20 0", "none", 3, color="#F7E3B0"),
                 path("M18-52l-6-22h28l-6 22z", BAMBOO, 4), ell(26, -80, 14, 8, PALM, 4))
    if bar == "reef":
        return j(path("M-44-52q-2-18 14-20q16 2 14 20z", "#FBE7DA", 4), line("M-30-54v-14M-36-54l2-12M-24-54l-2-12", "#D9A48C", 2.5),
                 path("M28-86l5 10 11 1-8 7 2 11-10-5-10 5 2-11-8-7 11-1z", GOLD))
    return j(path("M-40-52l4-18h20l4 18z", "#8C5A30", 4), path("M-34-70q-6-14 4-20M-26-70q2-16 10-18", "none", 5, color=LAVA),
             ell(26, -60, 16, 10, ASH, 4), path("M20-70q6-10 12 0", "none", 3, 0.7, color=LAVA_GLOW))


def barfront(bar, kind):
    spec = BARS[bar]
    run = P.counter_run(**spec["counter"])
    if kind == "hatch":
        return j(P.shop_hatch(*spec["hatch"]), run, P.counter_bell(26))
    return j(P.shop_window(spec["glass"], spec["frame"]), run, bar_dressing(bar, kind))


# ---------------------------------------------------------------- the islands' centrepieces

def outrigger_canoe():
    """Palm Island's centrepiece: an outrigger canoe drawn up on the sand, heaped with fruit, its sail furled on the mast."""
    hull = path("M-170-40q10 34 60 38h220q50-4 60-38z", TEAK)
    rim = line("M-170-40h290", INK, 5)
    stripe = path("M-150-26h260", "none", 6, 0.9, color=CORAL)
    float_ = j(path("M-150 8q0 14 20 14h180q20 0 20-14z", TEAK_DARK), line("M-110-10v22M40-10v22", INK, 7), line("M-110-10v22M40-10v22", BAMBOO, 3))
    mast = j(line("M20-40v-150", INK, 10), line("M20-40v-150", BAMBOO_DARK, 5))
    sail = j(path("M26-184q70 40 60 130l-60 6z", "#F7E3B0"), line("M30-150q40 20 44 80", CORAL, 5, 0.8),
             line("M30-118q26 14 30 54", SEA, 5, 0.8))
    fruit = [circ(-120, -54, 16, "#8C5A30"), circ(-92, -58, 16, "#A06A3A"), ell(-60, -56, 22, 14, GOLD), circ(-30, -56, 14, CORAL),
             path("M-74-66q4-30 30-36q-6 30-30 36z", PALM), path("M-74-66q-16-26-2-44q12 24 2 44z", PALM_DARK)]
    paddle = j(line("M80-110l70 96", INK, 9), line("M80-110l70 96", TEAK_DARK, 4), ell(150, -14, 12, 24, TEAK, 4))
    return j(shadow(0, 14, 190, 18), float_, paddle, mast, sail, fruit, hull, rim, stripe, shine("M-150-34h120", 4, 0.6))


def clam_fountain():
    """Coral Island's centrepiece: a giant clam open in its pool, a pearl on its tongue and three jets of reef water."""
    jets = [path(f"M{x0}-90q{dx}-{h} {2 * dx}-20", "none", 7, 0.85, color=SEA_LIGHT) for x0, dx, h in ((0, -46, 120), (0, 46, 120))]
    drops = [circ(x, y, r, SEA_LIGHT, 3) for x, y, r in ((-92, -106, 7), (92, -106, 7), (-70, -150, 5), (70, -150, 5), (0, -196, 6))]
    lower = path("M-104-26q0-40 104-40t104 40q-104 36-208 0z", "#B8A6E8")
    upper = path("M-100-60q-20-120 100-124q120 4 100 124q-100-30-200 0z", "#CDBDF2")
    ribs = line("M-70-66l-26-70M-36-72l-10-96M0-74v-106M36-72l10-96M70-66l26-70", "#9D88D6", 5)
    pearl = j(circ(0, -68, 20, WHITE), shine("M-10-76q4-6 10-6", 4, 0.9))
    spout = path("M0-88q-12-60 0-110q12 50 0 110", SEA_LIGHT, 4)
    return j(shadow(0, 6, 130, 16), ell(0, -10, 124, 26, SEA, 5), ell(0, -14, 96, 16, SEA_LIGHT, 0, 0.7), upper, ribs,
             path("M-100-60q-20-120 100-124q120 4 100 124q-100-30-200 0z", "none"), lower, ell(0, -40, 70, 14, "#F3EDFC", 4),
             pearl, spout, jets, drops, coral_sprig(-112, -8), coral_sprig(116, -6))


def coral_sprig(x, y):
    arms = f"M{x} {y}v-30M{x} {y - 30}l-12-18M{x} {y - 30}l12-22M{x} {y - 14}l10-8"
    return j(line(arms, INK, 12), line(arms, CORAL_PINK, 6))


def fire_pit():
    """Volcano Island's centrepiece: a lava fire pit in a ring of basalt, a pineapple turning on a spit over it."""
    stones = [ell(x, y, 26, 16, BASALT if k % 2 else "#7E7075", 4)
              for k, (x, y) in enumerate([(-110, -30), (-76, -8), (-30, 2), (30, 2), (76, -8), (110, -30), (80, -54), (-80, -54), (0, -62)])]
    posts = j(line("M-120-30l20-130M120-30l-20-130", INK, 12), line("M-120-30l20-130M120-30l-20-130", TEAK_DARK, 6))
    spit = j(line("M-112-150h224", INK, 9), line("M-112-150h224", ASH, 4), circ(-122, -150, 10, "#8C5A30", 4))
    pineapple = j(ell(0, -146, 30, 40, GOLD), line("M-20-170l40 40M-26-146l40 40M0-184l26 26M20-170l-40 40M26-146l-40 40", "#D89A2A", 3),
                  path("M-10-184q-10-30 4-40q0 20 6 40zM10-184q10-30-4-40q0 20-6 40z", PALM))
    flames = j(path("M-60-40q-20-40 10-80q0 40 24 44q10-40 40-60q-10 50 20 60q20-20 10-50q40 40 16 86z", LAVA),
               path("M-30-40q-10-30 10-50q4 30 20 30q6-20 22-30q0 30 10 50z", LAVA_GLOW))
    smoke = [circ(x, y, r, "#D7D3CC", 4, 0.8) for x, y, r in ((30, -220, 16), (46, -248, 12))]
    return j(shadow(0, 6, 140, 16), ell(0, -30, 112, 34, LAVA), ell(0, -32, 80, 20, LAVA_GLOW, 0), flames, stones, posts,
             pineapple, spit, smoke)


# ---------------------------------------------------------------- foods

def glass(fill, top=WHITE):
    return j(shadow(0, 44, 30, 7), path("M-26-30h52l-7 66q-19 8-38 0z", "#FFF7E0", 0),
             path("M-22-12h44l-5 46q-17 7-34 0z", fill, 0), path("M-26-30h52l-7 66q-19 8-38 0z"),
             ell(0, -30, 26, 6, top, 4))


def plate(*body):
    return j(shadow(0, 40, 46, 8), ell(0, 24, 50, 16, WHITE), ell(0, 22, 40, 11, "#F1EDE4", 0), *body)


def coconut_cooler():
    return j(shadow(0, 42, 36, 8), circ(0, 8, 38, "#8C5A30"), ell(0, -18, 30, 10, WHITE), line("M10-20l16-40", CORAL, 6),
             path("M-34-10q-10-20 6-30", "none", 5, color=PALM))


def grilled_pineapple():
    return plate(rect(-34, -16, 68, 34, "#FFD95A", 14), line("M-22-16l10 34M0-16l10 34M22-16l8 28", "#8C5A30", 5),
                 path("M-8-16q8-30 20-26q-10 10-12 26z", PALM))


def mahi_tacos():
    return plate(path("M-40 14q0-46 40-46t40 46z", "#F2C46B"), path("M-30 8q30-30 60 0", "none", 8, color=PALM),
                 path("M-24 0q24-14 48 0", "none", 7, color=CORAL))


def banana_bread():
    return plate(rect(-38, -24, 76, 44, "#C98A52", 12), rect(-38, -24, 76, 14, "#A56C3C", 10, 4),
                 path("M-20-30q20-14 40 0", "none", 6, color="#FFE27A"))


def lagoon_fizz():
    return j(glass(SEA, SEA_LIGHT), circ(-8, 4, 4, WHITE, 0), circ(8, 16, 3, WHITE, 0), circ(14, -32, 9, CORAL_PINK, 4))


def seaweed_soup():
    return j(shadow(0, 40, 44, 8), path("M-46-4q0 40 46 40t46-40z", WHITE), ell(0, -4, 46, 14, "#7FBF7A"),
             path("M-20-6q10-8 20 0t20 0", "none", 5, color="#3F8F55"))


def pearl_rice():
    return plate(path("M-30 14q0-44 30-44t30 44z", WHITE), rect(-30, 2, 60, 16, "#2E4A3A", 4),
                 circ(-10, -6, 5, "#E8E4F4", 3), circ(8, -12, 5, "#E8E4F4", 3))


def coral_jelly():
    return plate(path("M-32 16l6-42q26-10 52 0l6 42z", CORAL_PINK), path("M-26-20q26 8 52 0", "none", 4, 0.8, color=WHITE),
                 circ(0, -30, 7, GOLD, 3))


def ember_tea():
    return j(shadow(0, 40, 34, 7), path("M-30-10h60v24q0 26-30 26t-30-26z", "#F6E2C8"), ell(0, -10, 30, 8, EMBER),
             path("M30 0q18 2 14 14t-16 8", "none", 6), path("M-8-24q-6-12 4-22M8-24q-6-12 4-22", "none", 4, 0.6, color=ASH))


def lava_skewer():
    return plate(line("M-44 18l88-50", "#C98A52", 5),
                 [circ(x, y, 12, c, 4) for x, y, c in [(-22, 6, LAVA), (0, -6, "#8C5A30"), (22, -18, LAVA_GLOW)]])


def ash_pancake():
    return plate(ell(0, 6, 38, 12, "#C8B9A0"), ell(0, -4, 38, 12, "#D7C8AE"), ell(0, -14, 38, 12, "#E4D5BA"),
                 path("M-6-22q6 20 0 30", "none", 6, color=EMBER))


def magma_cake():
    return plate(path("M-30 16v-36h60v36z", "#6B4A3A"), path("M-30-20q15 14 30 0t30 0v-6h-60z", LAVA),
                 circ(0, -34, 7, LAVA_GLOW, 3))


FOODS = {
    "coconut_cooler": coconut_cooler, "grilled_pineapple": grilled_pineapple, "mahi_tacos": mahi_tacos,
    "banana_bread": banana_bread, "lagoon_fizz": lagoon_fizz, "seaweed_soup": seaweed_soup, "pearl_rice": pearl_rice,
    "coral_jelly": coral_jelly, "ember_tea": ember_tea, "lava_skewer": lava_skewer, "ash_pancake": ash_pancake,
    "magma_cake": magma_cake,
}

# ---------------------------------------------------------------- badges and backgrounds

ISLANDS = {
    101: dict(landmark=lookout_hut, sky="#DDF3FB", ground=BEACH, ring=GOLD, water=SEA, land=BEACH, props=[palm_tree, beach_shrub, coconut_pile, surfboard]),
    102: dict(landmark=coral_arch, sky="#E4F6FA", ground=REEF, ring=CORAL_PINK, water=SEA_DARK, land=REEF, props=[coral_branch, giant_clam, sea_shrub, starfish_pot]),
    103: dict(landmark=smoking_peak, sky="#F5E2D6", ground=ASH, ring=EMBER, water="#4C8FB0", land=BASALT, props=[lava_rock, fern_clump, stone_idol, lambda: lava_torch()[0]]),
}


def island_shape(cx, cy, rx, ry, land, water_edge):
    return j(ell(cx, cy + 10, rx + 26, ry + 16, SEA_LIGHT, 0, 0.8), ell(cx, cy, rx, ry, land))


def island_picture():
    """The event's picture: a little island with a palm and a flag, on its lagoon."""
    # A little smaller and lower than the frame's middle, so the palm's crown stays whole within the picture.
    return group([ell(0, 40, 150, 44, SEA, 5), ell(0, 30, 110, 30, SEA_LIGHT, 0), ell(0, 24, 90, 26, BEACH),
                  group([palm_tree()], -24, 30, 0.6), group([lookout_hut()], 44, 30, 0.38),
                  path("M20 20q10-10 20 0", "none", 3, color=BEACH_DARK)], 0, 14, 0.85)


def area_background(area, spec):
    W, Hh = 1080, 1920
    rng = random.Random(area)
    out = [rect(0, 0, W, Hh, spec["water"], 0, 0)]
    for _ in range(70):
        x, y = rng.randrange(0, W), rng.randrange(0, Hh)
        out.append(path(f"M{x} {y}q12-8 24 0t24 0", "none", 4, 0.5, color=SEA_LIGHT))
    out.append(island_shape(540, 980, 460, 720, spec["land"], spec["water"]))
    things = [(300, group([spec["landmark"]()], 540, 420, 0.9))]
    placed = [(540, 420)]
    tries = 0
    while len(placed) < 34 and tries < 3000:
        tries += 1
        x, y = rng.randrange(160, 920), rng.randrange(420, 1600)
        if ((x - 540) / 420) ** 2 + ((y - 980) / 660) ** 2 > 1 or any(math.dist((x, y), q) < 110 for q in placed):
            continue
        placed.append((x, y))
        f = spec["props"][rng.randrange(len(spec["props"]))]
        things.append((y, group([f()], x, y, 0.7)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write(f"StageResources/AreaBackground/area_{area}", j(out), 0, 0, W, Hh)


# ---------------------------------------------------------------- the veterans' kerchief and the islands' guests

# The veterans' skins: Another/Another_001 to _005.
VETERAN_SKIN_PREFIX = "Another/Another_"

GUESTS = [
    # The surfer wears no cap: round sunglasses and a hibiscus over one ear, a head no one
    # takes for the captain's.
    ("special_surfer", "dog",
     f'<path d="M-34-114 h68" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>'
     f'<circle cx="-18" cy="-114" r="15" fill="#2E6F7A" {G.LINE}/><circle cx="18" cy="-114" r="15" fill="#2E6F7A" {G.LINE}/>'
     f'<path d="M-24-120 q4-5 9-4 M12-120 q4-5 9-4" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.8"/>'
     + "".join(f'<circle cx="{44 + 11 * dx:.1f}" cy="{-128 + 11 * dy:.1f}" r="10" fill="{CORAL}" {G.THIN}/>'
               for dx, dy in ((0, -1), (0.95, -0.31), (0.59, 0.81), (-0.59, 0.81), (-0.95, -0.31)))
     + f'<circle cx="44" cy="-128" r="6" fill="{GOLD}" {G.THIN}/>',
     f'<path d="M-44-114 h88" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>'
     + "".join(f'<circle cx="{-44 + 11 * dx:.1f}" cy="{-128 + 11 * dy:.1f}" r="10" fill="#D95F5A" {G.THIN}/>'
               for dx, dy in ((0, -1), (0.95, -0.31), (0.59, 0.81), (-0.59, 0.81), (-0.95, -0.31)))),
    ("special_diver", "penguin",
     f'<rect x="-40" y="-96" width="80" height="30" rx="14" fill="{SEA_LIGHT}" fill-opacity="0.7" {G.LINE}/><path d="M40-82 q20 0 20-30" fill="none" stroke="{CORAL}" stroke-width="8" stroke-linecap="round"/>',
     f'<path d="M-40-82 h80" stroke="{INK}" stroke-width="8" stroke-linecap="round"/>'),
    ("special_fire_dancer", "fox",
     f'<path d="M-30-112 q-10-30 10-40 q0 16 20 20 q-4-24 16-34 q2 22 20 30 q8 14-6 24 z" fill="{LAVA_GLOW}" {G.LINE}/><path d="M-50-104 h100" stroke="{LAVA}" stroke-width="8" stroke-linecap="round"/>',
     f'<path d="M-50-104 h100" stroke="{LAVA}" stroke-width="8" stroke-linecap="round"/>'),
]


def veteran_looks(line, thin):
    """The five veterans, each its own hat and maybe a piece at the neck or chin: (hat, hat behind, piece, piece behind)."""
    kerchief = "M-52-96 q52-44 104 0 q-52 14-104 0 z"
    sou = "M-36-104 q0-40 36-42 q36 2 36 42 z"
    brim = "M-66-104 q66-22 132 0 q-2 14-18 16 q-48-12-96 0 q-16-2-18-16 z"
    tricorn = "M-70-108 q34-10 70-50 q36 40 70 50 q-70 20-140 0 z"
    return [
        # The sea kerchief, its knot's tails by the ear.
        (f'<g transform="translate(0 -16)"><path d="{kerchief}" fill="{SEA}" {line}/>'
         f'<path d="M40-96 l24 12 l-6 16 z" fill="{SEA}" {line}/><circle cx="-20" cy="-108" r="5" fill="{WHITE}"/><circle cx="14" cy="-114" r="5" fill="{WHITE}"/></g>',
         f'<g transform="translate(0 -16)"><path d="{kerchief}" fill="{SEA_DARK}" {line}/><path d="M-6-92 l-10 26 l20 0 z" fill="{SEA}" {line}/></g>',
         None, None),
        # The old fisher's yellow sou'wester, its wide brim longer behind.
        (f'<path d="{sou}" fill="#F2C230" {line}/><path d="{brim}" fill="#F7D04A" {line}/>'
         f'<path d="M-20-132 q10-8 22-8" fill="none" stroke="#FFFFFF" stroke-width="4" stroke-linecap="round" opacity="0.6"/>',
         f'<path d="{sou}" fill="#E2B020" {line}/><path d="M-64-100 q64-12 128 0 q0 22-28 30 q-36-10-72 0 q-28-8-28-30 z" fill="#EBBE32" {line}/>',
         None, None),
        # The deckhand's white sailor cap, a navy ribbon round its rolled brim, and a sailor's collar.
        (f'<path d="M-38-104 l4-42 q34-10 68 0 l4 42 z" fill="#FFFFFF" {line}/>'
         f'<path d="M-24-138 q10-4 22-4" fill="none" stroke="#E3DDD2" stroke-width="4" stroke-linecap="round"/>'
         f'<path d="M-46-100 q46-12 92 0 v-16 q-46-12-92 0 z" fill="#F3EEE4" {line}/><path d="M-44-108 q44-12 88 0" fill="none" stroke="#3A4E8C" stroke-width="6"/>',
         f'<path d="M-38-104 l4-42 q34-10 68 0 l4 42 z" fill="#F3EEE4" {line}/><path d="M-46-100 q46-12 92 0 v-16 q-46-12-92 0 z" fill="#E8E1D4" {line}/>'
         f'<path d="M-4-104 l-8 24 M4-104 l8 24" fill="none" stroke="#3A4E8C" stroke-width="6" stroke-linecap="round"/>',
         f'<path d="M-30-50 l30 26 l30-26 l8 14 l-38 28 l-38-28 z" fill="#3A4E8C" {line}/><path d="M-24-42 l24 20 l24-20" fill="none" stroke="#FFFFFF" stroke-width="3"/>'
         f'<path d="M-6-26 l6 10 l6-10 z" fill="{CORAL}" {thin}/>',
         f'<path d="M-34-50 h68 v26 h-68 z" fill="#3A4E8C" {line}/><path d="M-28-30 h56" fill="none" stroke="#FFFFFF" stroke-width="3"/>'),
        # The islander's crown of palm fronds, and a flower garland.
        ("".join(f'<path d="M{x}-104 q{x * 0.2 - 6:.0f}-40 {x * 0.5:.0f}-52 q{12 - x * 0.2:.0f} 24 {-x * 0.5 + 12:.0f} 52 z" fill="{c}" {thin}/>'
                 for x, c in ((-40, "#5FB35A"), (-18, "#6FC768"), (4, "#5FB35A"), (26, "#6FC768")))
         + f'<path d="M-48-100 q48-14 96 0 v-10 q-48-14-96 0 z" fill="#B9874E" {line}/>',
         f'<path d="M-48-100 q48-14 96 0 v-10 q-48-14-96 0 z" fill="#A67742" {line}/>'
         + "".join(f'<path d="M{x}-108 q2-30 10-40 q6 20 0 40 z" fill="#5FB35A" {thin}/>' for x in (-30, -6, 18)),
         "".join(f'<circle cx="{x}" cy="{-44 + 0.012 * x * x:.1f}" r="9" fill="{c}" {thin}/>'
                 for x, c in ((-28, CORAL), (-14, "#F58FB8"), (0, GOLD), (14, "#F58FB8"), (28, CORAL))),
         f'<path d="M-30-46 q30 12 60 0" fill="none" stroke="{CORAL}" stroke-width="12" stroke-linecap="round"/>'),
        # The old skipper's navy three-cornered hat with a gold edge, and a white beard.
        # The hat sits a little up the head, so its brim leaves the eyes whole.
        (f'<g transform="translate(0 -7)"><path d="{tricorn}" fill="#34406E" {line}/><path d="M-62-108 q30-10 62-44 q32 34 62 44" fill="none" stroke="{GOLD}" stroke-width="5" stroke-linecap="round"/>'
         f'<circle cx="0" cy="-122" r="7" fill="{WHITE}" {thin}/></g>',
         f'<g transform="translate(0 -7)"><path d="{tricorn}" fill="#2A345C" {line}/><path d="M-62-108 q62 14 124 0" fill="none" stroke="{GOLD}" stroke-width="5" stroke-linecap="round"/></g>',
         f'<g transform="translate(0 -5) scale(0.85)"><path d="M-34-84 q34 14 68 0 q6 20-10 30 q-8 12-24 14 q-16-2-24-14 q-16-10-10-30 z" fill="#F7F3EA" {line}/>'
         f'<path d="M-14-66 q4 8 0 14 M14-66 q-4 8 0 14" fill="none" stroke="#D9D1C2" stroke-width="4" stroke-linecap="round"/></g>',
         None),
    ]


def veteran_skin():
    """Each veteran's own rig skin beside the costumes: a head piece, and for some a piece at the neck or ear."""
    import draw_costumes as C

    path_ = os.path.join(ROOT, "..", "figures", "cat.json")
    rig = json.load(open(path_))
    for n, (front, back, neck, neck_back) in enumerate(veteran_looks(C.LINE, C.THIN), 1):
        name = "cat/veteran_kerchief" if n == 1 else f"cat/veteran_{n}"
        C.save(name, C.HEAD, front)
        C.save(name + "_back", C.HEAD, back)
        skin = {"hat": {"hat": C.img(name, 0, 33.5), "hat_back": C.img(name + "_back", 0, 33.5)}}
        if neck:
            # The sailor's collar and the garland hang from the head like the neck costumes; the beard is on the face,
            # and from behind it does not show.
            frame, y = (C.HEAD, 33.5) if n == 5 else (C.TORSO, -15.0)
            C.save(f"cat/veteran_{n}_piece", frame, neck)
            back_image = C.img("cat/blank", 0, 0)
            if neck_back:
                C.save(f"cat/veteran_{n}_piece_back", frame, neck_back)
                back_image = C.img(f"cat/veteran_{n}_piece_back", 0, y)
            skin["accessory"] = {"accessory": C.img(f"cat/veteran_{n}_piece", 0, y), "accessory_back": back_image}
        rig["skins"][f"{VETERAN_SKIN_PREFIX}{n:03d}"] = skin
    rigjson.write(path_, rig)


def build():
    d = "StageResources/"
    tiles = {"beach_sand": beach_sand(), "deck_teak": deck_teak(), "wall_bamboo": wall_bamboo(), "dune_green": dune_green(),
             "lagoon_water": lagoon_water(), "reef_sand": reef_sand(), "shell_tiles": shell_tiles(), "wall_coral": wall_coral(),
             "sea_grass": sea_grass(), "basalt": basalt(), "ember_tiles": ember_tiles(), "wall_basalt": wall_basalt(),
             "ash_moss": ash_moss()}
    for rug, spec in RUGS.items():
        for part, sides in RUG_PARTS.items():
            tiles[f"{rug}_{part}"] = rug_tile(spec, sides)
    for name, body in tiles.items():
        write(d + "Tile/" + name, body, 0, 0, 120, 120)
    p = d + "Prop/ETC/"
    props = {"palm_tree": (palm_tree, 220, 270), "beach_shrub": (beach_shrub, 90, 80), "coconut_pile": (coconut_pile, 100, 70),
             "surfboard": (surfboard, 70, 170), "hibiscus_pot": (hibiscus_pot, 80, 110), "coral_branch": (coral_branch, 90, 120),
             "giant_clam": (giant_clam, 110, 90), "starfish_pot": (starfish_pot, 70, 110), "sea_shrub": (sea_shrub, 80, 80),
             "lava_rock": (lava_rock, 100, 70), "fern_clump": (fern_clump, 100, 90), "stone_idol": (stone_idol, 80, 160),
             "lookout_hut": (lookout_hut, 210, 260),
             "hammock": (hammock, 250, 180), "beach_umbrella": (beach_umbrella, 200, 210), "treasure_chest": (treasure_chest, 120, 120),
             "shell_fountain": (shell_fountain, 170, 130), "lava_pool": (lava_pool, 200, 100), "tiki_drums": (tiki_drums, 130, 120), "coral_arch": (coral_arch, 200, 190), "smoking_peak": (smoking_peak, 220, 300)}
    for name, (f, w, h) in props.items():
        write_foot(p + name, f(), w, h)
    # Each stands in a corner of its floor, two tiles and a half or less across so that it stays whole on the screen.
    centrepieces = {"outrigger_canoe": (outrigger_canoe, 0.8, 320, 215), "clam_fountain": (clam_fountain, 0.8, 240, 205),
                    "fire_pit": (fire_pit, 0.8, 240, 225)}
    for name, (f, k, w, h) in centrepieces.items():
        write_foot(p + name, group([f()], 0, 0, k), w, h, foot=24)
    for bar in BARS:
        for kind in ("hatch", "window"):
            write(p + f"barfront_{bar}_{kind}", barfront(bar, kind), -P.FRONT_W, -108, 2 * P.FRONT_W, 120, pivot="origin")
    for name, f in {"tiki_torch": tiki_torch, "pearl_lamp": pearl_lamp, "lava_torch": lava_torch}.items():
        body, _ = f()
        write_foot(p + name, body, 60, 230)
    for name, f in FOODS.items():
        write_centred(f"NW_FoodIconFolder/{name}", f(), 110, 110)
    for area, spec in ISLANDS.items():
        inner = group([spec["landmark"]()], 0, 30, 0.3)
        badge = B.badge(inner, spec["sky"], spec["ring"], spec["ground"])
        write_centred(f"{d}StageIcon/stage_{area}_1", badge, 160, 168)
        write_centred(f"{d}AreaIcon/area_{area}", badge, 160, 168)
        area_background(area, spec)
    write_centred("ChallengeEventData/island_travel", island_picture(), 320, 200)
    veteran_skin()
    known = {name for name, *_ in G.GUESTS}
    G.GUESTS += [guest for guest in GUESTS if guest[0] not in known]
    G.build()


if __name__ == "__main__":
    build()
