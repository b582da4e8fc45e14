"""The lantern-lit night market (area 2): its ground, props, furniture, landmarks, foods, badges and world map."""

import math
import random

from ink import *
import draw_boxes as B
import draw_kitchen as K
import draw_tiles as TL

LACQUER = "#E0524F"
LACQUER_DARK = "#B93B3E"
LANTERN = "#F2706B"
LANTERN_LIGHT = "#FFB199"
GOLD_DARK = "#E59A23"
INDIGO = "#4B4A85"
INDIGO_DARK = "#35346A"
BAMBOO = "#C9C46A"
BAMBOO_DARK = "#9C9A45"
JADE = "#7CCBA2"
JADE_DARK = "#4FA383"
PAVING = "#E9B98F"
PAVING_DARK = "#C98E68"
SLAB = "#E6D5C3"
SLAB_DARK = "#C7B29C"
MAT = "#EBD9A6"
MAT_DARK = "#D1BC83"
NOODLE = "#FFE08A"
BROTH = "#F2B866"


# ---------------------------------------------------------------- ground
# The market opens after dark: the street's stones lie in the night's indigo with a lantern's gold on their
# edges, the halls' mats and the kitchens' tiles in the warm light of the lamps.

NIGHT_STONE = "#4F4A7C"
NIGHT_STONE_LIGHT = "#625C94"
NIGHT_GROUT = "#38355E"
LAMPLIT = "#F6C27A"


def paving_red():
    out = [TL.base(NIGHT_GROUT)]
    for r in range(4):
        off = 0 if r % 2 == 0 else 30
        for c in range(-1, 3):
            x, y = c * 60 + off, r * 30
            out += [rect(x + 2, y + 2, 56, 26, "#45416E", 5, 0), rect(x + 2, y + 2, 56, 24, NIGHT_STONE, 5, 0),
                    line(f"M{x + 8} {y + 8}h16", LAMPLIT, 3, 0.35)]
    return j(out)


def slab_warm():
    out = [TL.base(NIGHT_GROUT)]
    for (x, y, w, h, tone) in [(2, 2, 76, 56, NIGHT_STONE_LIGHT), (82, 2, 36, 56, NIGHT_STONE), (2, 62, 46, 56,
                                                                                                  NIGHT_STONE),
                               (52, 62, 66, 56, "#5A548A")]:
        out += [rect(x, y + 1, w, h - 1, "#3F3B68", 8, 0), rect(x, y, w, h - 2, tone, 8, 0),
                line(f"M{x + 8} {y + 8}h{max(w - 30, 6)}", LAMPLIT, 3, 0.3)]
    # a star's glint caught in a puddle
    out.append(circ(96, 30, 2.5, "#FFF3C0", 0, 0.7))
    return j(out)


def mat_woven():
    out = [TL.base("#B9854F")]
    for k in range(4):
        out.append(line(f"M0 {k * 30 + 15}h120", "#976636", 3, 0.8))
    for r in range(4):
        for c in range(4):
            x = c * 30 + (15 if r % 2 else 0)
            out.append(line(f"M{x + 4} {r * 30 + 6}v18", "#8E6035", 2, 0.6))
    return j(out)


def wall_lacquer():
    """The hall's lacquered front wall, a lit paper window in it and a small gold lantern hung beside it."""
    return j(
        TL.base(LACQUER_DARK),
        rect(0, 0, 120, 16, "#8E2B33", 0, 0),
        rect(0, 96, 120, 24, "#8E2B33", 0, 0),
        line("M0 16h120M0 96h120", GOLD, 5),
        rect(22, 30, 76, 52, "#FFE3A0", 4, 4, color=GOLD_DARK),
        line("M60 30v52M22 56h76M41 30v52M79 30v52", "#E59A23", 3, 0.8),
        rect(22, 30, 76, 52, "#FFF6D8", 4, 0, 0.25),
    )


def checker_gold():
    """The kitchens' floor: warm terracotta quarry tiles, each with a gold cross in the grout."""
    out = [TL.base("#9E5A45")]
    for r in range(2):
        for c in range(2):
            x, y = c * 60, r * 60
            tone = "#D58A63" if (r + c) % 2 == 0 else "#C97B58"
            out += [rect(x + 3, y + 3, 54, 54, "#B46A4E", 7, 0), rect(x + 3, y + 3, 54, 51, tone, 7, 0),
                    line(f"M{x + 10} {y + 11}h18", "#F4B98E", 3, 0.6)]
    out += [circ(0, 0, 5, GOLD, 0, 0.7), circ(60, 60, 5, GOLD, 0, 0.7), circ(120, 0, 5, GOLD, 0, 0.7),
            circ(0, 120, 5, GOLD, 0, 0.7), circ(120, 120, 5, GOLD, 0, 0.7)]
    return j(out)


# ---------------------------------------------------------------- props

def paper_lantern(x, y, s=1.0, c=LANTERN, lit=False):
    return group([
        line("M0-44v-10", INK, 4),
        rect(-12, -46, 24, 8, INDIGO, 3, 4),
        ell(0, -18, 24, 28, "#FFD3A0" if lit else c),
        # the candle inside shows through the paper
        ell(0, -16, 13, 17, "#FFE9B8", 0, 0.75 if lit else 0.55),
        path("M-14-40q-6 22 0 44M14-40q6 22 0 44M0-46v56", "none", 3, 0.5, color=LACQUER_DARK),
        rect(-12, 6, 24, 8, INDIGO, 3, 4),
        line("M0 14v12", GOLD_DARK, 4),
        shine("M-12-28q2-8 8-12", 4, 0.7),
    ], x, y, s)


def lantern_post(lit=False):
    defs = ""
    out = [shadow(0, 0, 26, 8)]
    if lit:
        defs = rad_grad("lp", [(0, "#FFD9A8", 1), (0.45, "#FFB27A", 0.55), (1, "#FFB27A", 0)])
        out.append('<circle cx="0" cy="-160" r="80" fill="url(#lp)"/>')
    out += [
        path("M-16 0v-12q0-8 8-8h16q8 0 8 8v12z", INDIGO),
        rect(-6, -200, 12, 184, INDIGO, 6),
        line("M-2-180v150", "#6E6DAE", 3, 0.7),
        line("M-30-200h60", INK, 10), line("M-30-200h60", INDIGO, 4),
        paper_lantern(0, -136, 1.1, lit=lit),
        path("M-30-206q30-20 60 0", "none", 6, color=GOLD),
    ]
    return j(out), defs


def lantern_hanging():
    """A big paper lantern hung on a cord from the eaves above, its pool of light on the floor below."""
    return j(
        ell(0, -4, 34, 9, "#FFD08A", 0, 0.45),
        line("M0-220v64", INK, 4),
        paper_lantern(0, -108, 1.3, lit=True),
        line("M-8-72l-4 16M8-72l4 16", GOLD_DARK, 3),
    )


def wok_stove():
    """The grand kitchen's brick range: two woks over bright fire, a ladle and a tall chimney hood."""
    flame = "M-18 0q-6-16 6-26q0 10 8 12q2-14 12-20q8 14 2 34z"
    return j(
        shadow(0, 0, 110, 14),
        rect(-104, -84, 208, 82, "#B5553F", 10),
        line("M-100-56h200M-100-28h200M-60-84v28M20-84v28M-20-56v28M60-56v28M-80-28v26M0-28v26M80-28v26",
             "#8E3F31", 3, 0.8),
        rect(-88, -64, 56, 34, "#4A3228", 8, 4), rect(32, -64, 56, 34, "#4A3228", 8, 4),
        group([path(flame, "#FFB23A", 3), path("M-6 0q-2-8 4-12q2 6 6 6q0-6 4-8q4 8 0 14z", "#FFE08A", 0)],
              -60, -32),
        group([path(flame, "#FFB23A", 3), path("M-6 0q-2-8 4-12q2 6 6 6q0-6 4-8q4 8 0 14z", "#FFE08A", 0)],
              60, -32),
        rect(-112, -100, 224, 20, LACQUER_DARK, 8),
        line("M-104-90h208", GOLD, 3, 0.8),
        path("M-96-104q0-20 36-20t36 20z", PAN), path("M24-104q0-20 36-20t36 20z", PAN),
        line("M-24-114l26-10M96-114l22-8", INK, 6),
        steam_lines(-64, -132), steam_lines(56, -132),
        path("M-50-200h100l16 40h-132z", INDIGO),
        rect(-26, -240, 52, 42, INDIGO_DARK, 4),
        paper_lantern(-86, -150, 0.45, lit=True), paper_lantern(86, -150, 0.45, GOLD, lit=True),
        shine("M-94-76h40", 4, 0.5),
    )


def tea_urns():
    """The drive-through's bubble-tea bar: three lacquered urns with brass taps, a stack of cups and a jar of pearls."""
    urns = []
    for k, (x, c) in enumerate([(-62, LACQUER), (0, GOLD), (62, JADE)]):
        urns += [rect(x - 24, -118, 48, 70, c, 12), rect(x - 24, -96, 48, 12, "#FFF1D6", 0, 3),
                 rect(x - 18, -128, 36, 12, INDIGO, 5, 4), line(f"M{x} -58v10", INK, 6),
                 rect(x - 6, -62, 12, 8, GOLD_DARK, 3, 3), shine(f"M{x - 16} -110v24", 4, 0.5)]
    return j(
        shadow(0, 0, 100, 12),
        rect(-100, -46, 200, 44, LACQUER_DARK, 8), line("M-92-24h184", GOLD, 3, 0.8),
        rect(-104, -52, 208, 12, INDIGO, 6),
        urns,
        [rect(76, -76 - 10 * k, 22, 12, "#FFF7EC", 3, 3) for k in range(3)],
        circ(-96, -66, 12, "#F3E3D0", 4), [circ(-100 + 5 * k, -64, 2.5, "#5E3B2A", 0) for k in range(3)],
    )


def spice_shelf():
    """A lacquered shelf of spice jars, ginger and chillies, with a string of garlic hung at its side."""
    jars = [rect(-70 + 30 * k, -150, 24, 32, c, 6, 4) for k, c in
            enumerate(["#F2B866", "#7CCBA2", "#F0545E", "#FFE08A", "#C98A52"])]
    low = [circ(-58 + 28 * k, -78, 11, c, 4) for k, c in enumerate(["#F0545E", "#FFB23A", "#F0545E", "#A9D88B",
                                                                      "#FFF1D6"])]
    return j(
        shadow(0, 0, 84, 12),
        rect(-84, -196, 168, 194, LACQUER_DARK, 10),
        rect(-74, -186, 148, 176, "#6E2A2F", 6, 0),
        jars, [rect(-70 + 30 * k, -156, 24, 8, INDIGO, 3, 3) for k in range(5)],
        rect(-80, -118, 160, 12, GOLD_DARK, 4, 4),
        low,
        rect(-80, -62, 160, 12, GOLD_DARK, 4, 4),
        rect(-66, -48, 132, 40, "#FFF1D6", 6, 4), line("M-52-36h104M-52-22h70", INK, 3, 0.4),
        line("M86-190v100", INK, 3), [circ(86, -176 + 18 * k, 9, "#FFF7EC", 3) for k in range(5)],
        shine("M-72-180h40", 4, 0.45),
    )


def parquet_lacquer():
    """The grand kitchen's floor: polished red-brown boards laid in squares, a gold stud where four meet."""
    out = [TL.base("#8E4B3A")]
    for r in range(2):
        for c in range(2):
            x, y = c * 60, r * 60
            tone, dark = ("#B9664C", "#A45842") if (r + c) % 2 == 0 else ("#A9593F", "#944D37")
            out.append(rect(x + 2, y + 2, 56, 56, tone, 4, 0))
            for k in range(1, 4):
                d = f"M{x + 2} {y + 2 + 14 * k}h56" if (r + c) % 2 == 0 else f"M{x + 2 + 14 * k} {y + 2}v56"
                out.append(line(d, dark, 2.5, 0.9))
    out.append(line("M0 1.5h120M0 61.5h120M1.5 0v120M61.5 0v120", "#E59A23", 2.5, 0.4))
    out += [circ(x, y, 4, GOLD, 0, 0.8) for x in (0, 60, 120) for y in (0, 60, 120)]
    return j(out)


def lantern_string_red():
    rope = "M-240-60q120 40 240 0t240 0"
    lanterns = [paper_lantern(x, -38 + (12 if abs(x) in (60, 180) else 0), 0.55,
                              LANTERN if k % 2 == 0 else GOLD) for k, x in enumerate(range(-180, 181, 60))]
    return j(line(rope, INK, 5), lanterns)


def bamboo_pot():
    stalks = "M-14-10v-110M2-10v-130M16-10v-96"
    return j(
        shadow(0, 0, 34, 9),
        line(stalks, INK, 12), line(stalks, BAMBOO, 6),
        line("M-20-60h12M-4-90h12M10-50h12M-20-100h12", BAMBOO_DARK, 4),
        [path(f"M{x} {y}q16-10 30-4q-12 10-30 4z", JADE, 4) for x, y in [(-12, -112), (4, -132), (16, -90),
                                                                          (-32, -80)]],
        path("M-28-36h56l-6 36h-44z", INDIGO),
        rect(-32, -44, 64, 12, "#6E6DAE", 5, 4),
        line("M-18-18h36", GOLD, 3, 0.8),
    )


def stall_tent():
    stripes = [rect(-110 + 44 * i, -170, 44, 50, LACQUER if i % 2 == 0 else "#FFF1D6", 0, 0) for i in range(5)]
    edge = "M-114-170h228v50" + "".join("q-22.8 18-45.6 0" for _ in range(5)) + "z"
    return j(
        shadow(0, 0, 110, 12),
        line("M-100 0v-130M100 0v-130", INK, 12), line("M-100 0v-130M100 0v-130", BAMBOO_DARK, 5),
        rect(-104, -60, 208, 58, "#F3DDB5", 8),
        rect(-104, -74, 208, 18, LACQUER_DARK, 6),
        [circ(-70 + 35 * k, -84, 12, [LANTERN, GOLD, JADE, "#FFB199", GOLD][k], 4) for k in range(5)],
        stripes, path(edge, "none", 5),
        path("M-120-170l120-40 120 40z", LACQUER_DARK),
        paper_lantern(-90, -94, 0.45), paper_lantern(90, -94, 0.45, GOLD),
    )


def noodle_cart():
    return j(
        shadow(0, 0, 110, 12),
        circ(-60, -22, 20, INDIGO, 5), circ(-60, -22, 7, GOLD, 3),
        circ(60, -22, 20, INDIGO, 5), circ(60, -22, 7, GOLD, 3),
        rect(-96, -110, 192, 76, LACQUER, 10),
        rect(-84, -98, 80, 50, "#FFF1D6", 6, 4),
        line("M-72-86h56M-72-72h40M-72-60h50", INK, 3, 0.5),
        path("M14-60h64v-26q-32-16-64 0z", STEEL_MID),
        steam_lines(46, -98),
        line("M-96 -110v-60M96-110v-60", INK, 10), line("M-96 -110v-60M96-110v-60", BAMBOO, 4),
        path("M-112-170h224l-20-28h-184z", INDIGO),
        paper_lantern(-70, -140, 0.5), paper_lantern(70, -140, 0.5),
        shine("M-86-104h60", 4, 0.6),
    )


def steam_lines(x, y):
    d = "M0 0q-8-9 0-18t0-18M14-2q-6-8 0-16"
    return group([line(d, INK, 10, 0.12), line(d, WHITE, 5, 0.9)], x, y)


def steamer(x, y, w=60, fill=BAMBOO):
    return group([
        path(f"M{-w / 2} -24v20q0 8 {w / 2} 8t{w / 2}-8v-20z", fill),
        line(f"M{-w / 2 + 4} -12h{w - 8}", BAMBOO_DARK, 3),
        ell(0, -24, w / 2, 8, "#E8E3A0"),
    ], x, y)


def steam_baskets():
    return j(shadow(0, 0, 46, 10), steamer(0, 0, 76), steamer(0, -24, 70), steamer(0, -48, 64),
             path("M-32-72q32-22 64 0", "#E8E3A0", 5), circ(0, -82, 5, BAMBOO_DARK, 3), steam_lines(10, -90))


def fruit_crate():
    fruits = [circ(-30 + 16 * k, -52 - (k % 2) * 6, 10, ["#F7A8A8", "#FFB199", GOLD, "#F7A8A8", "#FFB199"][k], 4)
              for k in range(5)]
    return j(shadow(0, 0, 56, 10), fruits,
             [path(f"M{-30 + 16 * k} -62q4-6 8-4", "none", 3, color=JADE_DARK) for k in range(5)],
             rect(-50, -48, 100, 46, "#C98A52", 8), line("M-44-26h88", "#A9713F", 4),
             rect(-30, -40, 60, 12, "#FFF1D6", 4, 3))


def paper_fan():
    ribs = "".join(f"M0-30L{80 * math.cos(a):.1f} {-30 + 80 * math.sin(a):.1f}" for a in
                   [math.pi + k * math.pi / 8 for k in range(9)])
    return j(
        shadow(0, 0, 28, 8),
        rect(-6, -60, 12, 60, INDIGO, 5),
        path("M-80-30a80 80 0 0 1 160 0l-60 0a20 20 0 0 0-40 0z", "#FFF1D6"),
        path("M-80-30a80 80 0 0 1 40-69l10 50q-10 8-10 19z", LACQUER, 0),
        path("M40-99a80 80 0 0 1 40 69h-60q0-11-10-19z", LACQUER, 0),
        line(ribs, LACQUER_DARK, 2, 0.6),
        path("M-80-30a80 80 0 0 1 160 0l-60 0a20 20 0 0 0-40 0z", "none", 5),
        circ(0, -30, 7, GOLD, 4),
    )


def drum_stand():
    return j(
        shadow(0, 0, 50, 10),
        line("M-40 0l20-40M40 0l-20-40", INK, 10), line("M-40 0l20-40M40 0l-20-40", BAMBOO_DARK, 4),
        ell(0, -70, 46, 40, LACQUER),
        ell(-44, -70, 8, 38, "#FFF1D6", 4), ell(44, -70, 8, 38, "#FFF1D6", 4),
        [circ(-30 + 15 * k, -104 + abs(k - 2) * 4, 3, GOLD, 0) for k in range(5)],
        line("M-24-70h48", LACQUER_DARK, 4, 0.5),
        shine("M-24-96q10-8 24-10", 5, 0.6),
    )


def rice_sacks():
    """Three burlap rice sacks tied at the neck, the top one lying across, each with a round red stamp."""
    def sack(x, y, rot, s=1.0):
        return group([
            path("M-40 0q-10-30 6-52q10-10 22-12h24q12 2 22 12q16 22 6 52z", "#E3C493"),
            path("M-12-64q12 6 24 0l10-16q-22 8-44 0z", "#E3C493", 4),
            line("M-14-64q14 6 28 0", LACQUER_DARK, 4),
            line("M-30-14q30 8 60 0", "#C9A66E", 3, 0.8),
            circ(0, -34, 13, LACQUER, 4),
            line("M0-42v16M-6-38q6 4 12 0M-6-30q6 4 12 0", "#FFF1D6", 2.5),
            shine("M-28-18q-2-16 8-30", 4, 0.55),
        ], x, y, s, rot)
    return j(shadow(0, 0, 72, 11), sack(-32, 0, -5), sack(34, 0, 6, 0.92), sack(2, -50, -8, 0.86))


def goldfish_tank():
    fish = [group([path("M-10 0q6-8 14-4l8-6v16l-8-6q-8 4-14 0z", c, 3)], x, y, 1, r)
            for x, y, c, r in [(-40, -50, "#F5A35C", 10), (10, -40, LANTERN, -8), (40, -58, GOLD, 14),
                               (-10, -64, "#F5A35C", -4)]]
    return j(
        shadow(0, 0, 90, 12),
        rect(-84, -24, 168, 24, "#C98A52", 6),
        path("M-80-24v-60q80-16 160 0v60z", "#BFE6F2"),
        path("M-76-60q76-14 152 0v36h-152z", "#8ED3EC", 0),
        fish,
        path("M-80-24v-60q80-16 160 0v60z", "none", 5),
        rect(-64, -136, 128, 34, "#FFF1D6", 8),
        group([path("M-10 0q6-8 14-4l8-6v16l-8-6q-8 4-14 0z", LANTERN, 3)], 0, -119, 1.3),
        line("M-50-102v-10M50-102v-10", INK, 5),
        shine("M-70-70v30", 5, 0.6),
    )


def lantern_tree():
    crown = "M0-250c60 0 96 40 96 90c0 44-34 72-96 72s-96-28-96-72c0-50 36-90 96-90z"
    return j(
        shadow(0, 0, 86, 18),
        path("M-16 0l4-94h24l4 94z", TRUNK),
        path(crown, "#5FA36C"),
        path("M-94-150q12 54 94 54t94-54q2 54-94 62q-96-8-94-62z", "#4F8F5C", 0),
        path(crown),
        line("M-60-190q10-30 46-40", "#9AD88A", 8),
        line("M-80-140q80 40 160 0", INK, 3),
        [paper_lantern(x, y, 0.5, LANTERN if k % 2 == 0 else GOLD) for k, (x, y) in
         enumerate([(-60, -110), (-20, -96), (20, -96), (60, -110)])],
    )


def steamer_tower():
    return j(
        shadow(0, 0, 80, 14),
        rect(-80, -30, 160, 30, SLAB_DARK, 8),
        steamer(0, -30, 140), steamer(0, -70, 130), steamer(0, -110, 120), steamer(0, -150, 110),
        path("M-56-174q56-40 112 0", "#E8E3A0", 5),
        circ(0, -194, 8, BAMBOO_DARK, 4),
        steam_lines(-30, -200), steam_lines(26, -196),
        rect(-50, -26, 100, 22, LACQUER, 6), line("M-36-15h72", GOLD, 3),
    )


def dragon_sign():
    head = j(
        path("M-60 0q-10-40 20-60q20-14 50-6l40-20-8 26q24 10 24 40q0 20-20 20z", JADE),
        path("M-40-50q-20-24-10-44q14 12 24 28z", GOLD, 4),
        path("M0-64q0-30 16-40q8 18 0 36z", GOLD, 4),
        circ(-10, -34, 10, WHITE, 4), circ(-8, -34, 4, INK, 0),
        path("M-56-6q30 12 86 6", "none", 4),
        path("M30 0l10 14 10-14", WHITE, 3),
        line("M40-38q20-4 30 8", JADE_DARK, 4),
    )
    return j(
        shadow(0, 0, 34, 9),
        rect(-8, -160, 16, 160, INDIGO, 6),
        rect(-70, -130, 140, 44, "#FFF1D6", 10),
        [circ(-44 + 22 * k, -108, 5, LANTERN, 0) for k in range(5)],
        rect(-70, -130, 140, 44, "none", 10),
        group([head], 0, -150, 0.9),
    )


def firework_tower(lit=False):
    defs = ""
    out = [shadow(0, 0, 60, 12)]
    if lit:
        defs = rad_grad("fw", [(0, "#FFE9A8", 1), (0.4, "#FFB27A", 0.5), (1, "#FFB27A", 0)])
        out.append('<circle cx="0" cy="-220" r="110" fill="url(#fw)"/>')
    burst = "".join(f"M{16 * math.cos(a):.1f} {-240 + 16 * math.sin(a):.1f}L{50 * math.cos(a):.1f} "
                    f"{-240 + 50 * math.sin(a):.1f}" for a in [k * math.pi / 6 for k in range(12)])
    out += [
        rect(-54, -60, 108, 60, "#C98A52", 8),
        line("M-40-30h80", "#A9713F", 4),
        [rect(-40 + 22 * k, -130 + (k % 2) * 12, 14, 74 - (k % 2) * 12,
              [LANTERN, GOLD, JADE, "#A37BF2"][k], 4, 4) for k in range(4)],
        [path(f"M{-40 + 22 * k} {-130 + (k % 2) * 12}l7-14 7 14z", "#FFF1D6", 3) for k in range(4)],
        line(burst, INK, 9), line(burst, GOLD if not lit else "#FFF3C0", 4),
        circ(0, -240, 10, LANTERN, 4),
        [circ(60 * math.cos(a), -240 + 60 * math.sin(a), 5, c, 3) for a, c in
         [(0.3, JADE), (1.4, LANTERN), (2.5, "#A37BF2"), (3.6, GOLD), (4.7, JADE), (5.6, LANTERN)]],
    ]
    return j(out), defs


def pagoda():
    def roof(y, w):
        return j(path(f"M{-w} {y}q{w} -16 {2 * w} 0l-14-26h{-(2 * w - 28)}z", LACQUER_DARK),
                 path(f"M{-w} {y}q-10 0-14-10M{w} {y}q10 0 14-10", "none", 5),
                 line(f"M{-w + 20} {y - 20}h{2 * w - 40}", LANTERN, 4, 0.6))
    return j(
        shadow(0, 0, 96, 16),
        rect(-90, -26, 180, 26, SLAB, 6),
        rect(-64, -110, 128, 84, "#FFF1D6"),
        [rect(-54 + 40 * k, -98, 28, 72, LACQUER, 4, 4) for k in range(3)],
        roof(-110, 96),
        rect(-48, -196, 96, 60, "#FFF1D6"),
        rect(-14, -188, 28, 44, GOLD, 6, 4),
        roof(-196, 74),
        rect(-32, -262, 64, 40, "#FFF1D6"),
        roof(-262, 54),
        line("M0-288v-40", INK, 8), circ(0, -310, 8, GOLD, 4), circ(0, -326, 6, GOLD, 4),
        paper_lantern(-70, -76, 0.5), paper_lantern(70, -76, 0.5),
    )


def lantern_window(lit=False):
    return j(
        rect(-44, -96, 88, 84, LACQUER_DARK, 8),
        rect(-34, -86, 68, 64, "#FFE3A0" if lit else "#FFF1D6", 4, 4),
        line("M0-86v64M-34-54h68M-17-86v64M17-86v64", LACQUER_DARK, 3),
        rect(-50, -18, 100, 10, GOLD, 4, 4),
    )




# ---------------------------------------------------------------- furniture

def lacquer_table():
    return j(
        shadow(0, -2, 56, 11),
        path("M-30-8l10-38h40l10 38z", LACQUER_DARK),
        path("M-66-62v10q0 22 66 22t66-22v-10z", LACQUER_DARK),
        ell(0, -62, 66, 32, LACQUER),
        ell(0, -62, 54, 24, "none", 4, 0.9, color=GOLD),
        ell(0, -62, 18, 8, GOLD, 0, 0.6),
        shine("M-50-74q20-14 50-16", 5, 0.6),
    )


def bamboo_long(n):
    hw = 60 * n + 6
    legs = [line(f"M{x} -40v36", INK, 12) + line(f"M{x} -40v36", BAMBOO, 5) for x in (-hw + 16, hw - 16)]
    if n >= 3:
        legs.append(line("M0 -40v36", INK, 12) + line("M0 -40v36", BAMBOO, 5))
    return j(
        shadow(0, -3, hw + 6, 11),
        legs,
        rect(-hw, -66, 2 * hw, 22, BAMBOO_DARK, 8),
        rect(-hw - 4, -130, 2 * hw + 8, 74, BAMBOO, 14),
        line(" ".join(f"M{-hw + 10} {-118 + 14 * k}h{2 * hw - 20}" for k in range(5)), BAMBOO_DARK, 3, 0.6),
        rect(-hw + 24, -130, 2 * hw - 48, 74, LACQUER, 0, 0, 0.0),
        rect(-30, -130, 60, 74, LACQUER, 0, 4),
        line("M-30-120h60M-30-66h60", GOLD, 4),
        shine(f"M{-hw + 10} -120h{hw * 0.4:.0f}", 5, 0.6),
    )




def market_hatch():
    stripes = [rect(-120 + 40 * i, -190, 40, 40, LACQUER if i % 2 == 0 else GOLD, 0, 0) for i in range(6)]
    edge = "M-124-190h248v40" + "".join("q-20 16-41 0" for _ in range(5)) + "q-21 16-43 0z"
    return j(
        shadow(0, -4, 128, 12),
        rect(-110, -150, 220, 146, "#FFF1D6", 12),
        rect(-110, -40, 220, 36, LACQUER_DARK, 10),
        rect(-70, -128, 140, 78, "#FFE3A8", 8),
        line("M0-128v78M-70-90h140", LACQUER_DARK, 4),
        rect(-84, -56, 168, 16, INDIGO, 6),
        stripes, path(edge, "none", 5),
        rect(-130, -198, 260, 14, INDIGO, 7, 5),
        paper_lantern(96, -120, 0.5),
    )


def bamboo_stool():
    return j(
        shadow(0, -2, 30, 8),
        line("M-18-30-22-4M18-30l4 26M0-28v24", INK, 10), line("M-18-30-22-4M18-30l4 26M0-28v24", BAMBOO, 4),
        path("M-28-40v8q0 10 28 10t28-10v-8z", BAMBOO_DARK),
        ell(0, -40, 28, 12, JADE),
        ell(0, -40, 16, 6, "none", 3, 0.7, color=JADE_DARK),
        shine("M-16-44q8-5 18-5", 4, 0.7),
    )


def lacquer_chair_front():
    return j(
        shadow(0, -2, 36, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", LACQUER_DARK, 5),
        path("M-30-50v-40q0-22 30-22t30 22v40z", LACQUER),
        circ(0, -84, 14, "none", 4, 0.9, color=GOLD),
        path("M-34-56v10q0 8 34 8t34-8v-10z", LACQUER_DARK),
        ell(0, -56, 34, 14, GOLD),
        shine("M-20-60q10-6 22-6", 4, 0.7),
    )


def lacquer_chair_back():
    return j(
        shadow(0, -2, 38, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", LACQUER_DARK, 5),
        path("M-38-60v8q0 10 38 10t38-10v-8z", LACQUER_DARK),
        ell(0, -60, 38, 15, GOLD),
        line("M-24-96v68M24-96v68", INK, 14), line("M-24-96v68M24-96v68", LACQUER, 6),
        path("M-34-92q34-24 68 0v10h-68z", LACQUER),
        shine("M-22-96q10-8 20-8", 4, 0.6),
    )


def lacquer_serving():
    return j(
        rect(-146, -12, 292, 16, INK, 8, 0, 0.16),
        rect(-142, -56, 284, 52, LACQUER, 12),
        line("M-138-30h276", GOLD, 4),
        rect(-148, -122, 296, 80, INDIGO, 14),
        rect(-140, -66, 280, 14, "#6E6DAE", 0, 0),
        shine("M-128-108h256", 5, 0.5),
        shadow(-110, -82, 22, 6, 0.2),
        ell(-110, -84, 22, 7, STEEL_DARK, 4),
        path("M-128-86q0-24 18-24t18 24z", GOLD, 5),
        line("M-122-94q2-8 8-10", WHITE, 4, 0.85),
        rect(-114, -118, 8, 8, GOLD_DARK, 3, 3),
    )


# ---------------------------------------------------------------- foods

def bowl(fill, rim="#FFFFFF", band=LACQUER):
    return j(
        path("M-46-4q0 40 46 40t46-40z", rim),
        path("M-40 10q40 14 80 0", "none", 5, 0.9, color=band),
        path("M-46-4q0 40 46 40t46-40z"),
        ell(0, -4, 46, 14, fill),
    )


def ramen():
    return j(
        shadow(0, 42, 48, 7),
        line("M10-10l34-46M20-8l32-42", INK, 8), line("M10-10l34-46M20-8l32-42", "#C98A52", 3),
        bowl(BROTH, band=LACQUER),
        path("M-36-6q10-6 20 0t20 0t20 0", "none", 4, color=NOODLE),
        path("M-34 0q10-6 20 0t20 0t20 0", "none", 4, color=NOODLE),
        ell(-18, -8, 11, 8, WHITE, 3), ell(-18, -8, 5, 4, "#FFB93A", 0),
        rect(4, -14, 18, 10, "#F7A8A8", 3, 3),
        path("M24-16l10-12 4 14z", "#3E5B4A", 3),
        circ(-32, -4, 3, JADE, 0), circ(30, -2, 3, JADE, 0),
        shine("M-36 10q6 10 16 14", 4, 0.7),
    )


def dumplings():
    def dumpling(x, y):
        return group([
            path("M-22 6q-2-24 22-26q24 2 22 26q-22 6-44 0z", "#FFF7EC"),
            path("M-12-12q4 6 0 12M0-16q4 8 0 16M12-12q4 6 0 12", "none", 3, color="#D9C9B0"),
            shine("M-14-6q2-6 6-8", 3, 0.9),
        ], x, y)
    return j(
        shadow(0, 40, 50, 7),
        path("M-50 10v14q0 12 50 12t50-12v-14z", BAMBOO),
        line("M-46 22h92", BAMBOO_DARK, 3),
        ell(0, 10, 50, 14, "#E8E3A0"),
        dumpling(-24, 6), dumpling(22, 8), dumpling(0, -12),
        path("M26-30q4-8 12-6", "none", 3, color=JADE_DARK),
    )


def bubble_tea():
    cup = "M-24-30h48l-6 68q-18 8-36 0z"
    return j(
        shadow(0, 44, 30, 7),
        line("M8-40v-20", INK, 12), line("M8-40v-20", LANTERN, 6),
        path(cup, "#F3E3D0", 0),
        path("M-22-12h44l-5 50q-17 7-34 0z", "#D9A47A", 0),
        [circ(-12 + 8 * (k % 4), 26 + 6 * (k // 4), 4, "#5E3B2A", 0) for k in range(8)],
        path(cup),
        path("M-28-30q28-22 56 0z", "#FFF7EC", 5),
        line("M-20-22h40", LANTERN, 4, 0.6),
        shine("M-14-4l2 24", 4, 0.7),
    )


def takoyaki():
    balls = [(-22, 4), (0, 0), (22, 4), (-12, -14), (12, -14)]
    return j(
        shadow(0, 40, 50, 7),
        path("M-50 8l8 26h84l8-26z", BAMBOO, 5),
        line("M-42 20h84", BAMBOO_DARK, 3),
        [j(circ(x, y, 15, "#D9924A"), path(f"M{x - 12} {y - 6}q12-10 24 0", "none", 5, color="#7A4A2A"),
           line(f"M{x - 6} {y - 10}l4 -3M{x + 4} {y - 12}l3 2", "#FFF1CF", 3),
           circ(x + 3, y - 3, 2, JADE, 0)) for x, y in balls],
        line("M30-30l20-20", INK, 6), line("M30-30l20-20", "#E0A467", 2.5),
        shine("M-30 0q2-6 6-8", 3, 0.8),
    )


def yakitori():
    def stick(x, rot):
        pieces = [ell(0, -30 + 18 * k, 12, 10, "#C9803A" if k % 2 == 0 else "#7CD067") for k in range(4)]
        return group([line("M0 50v-100", INK, 8), line("M0 50v-100", "#E0A467", 3), j(pieces),
                      line("M-10-34q10 4 20 0M-10 2q10 4 20 0", "#8A4A22", 3)], x, 0, 0.9, rot)
    return j(shadow(0, 44, 40, 7), stick(-16, -12), stick(14, 10),
             path("M-40 40h80", "none", 0))


def fried_rice():
    grains = []
    rng = random.Random(5)
    for _ in range(26):
        x, y = rng.randrange(-34, 34), rng.randrange(-20, 0)
        grains.append(ell(x, y, 3, 2, "#FFF3C8", 0))
    return j(
        shadow(0, 42, 48, 7),
        path("M-48 6q0 30 48 30t48-30z", WHITE),
        path("M-48 6q0 30 48 30t48-30z"),
        path("M-40 6q0-34 40-34t40 34z", "#F7D27A"),
        grains,
        [circ(x, y, 3.5, c, 0) for x, y, c in [(-20, -10, "#7CD067"), (10, -16, "#F58F6B"), (24, -4, "#7CD067"),
                                                (-8, -2, "#F58F6B"), (0, -22, "#FFD95A")]],
        path("M-40 6q0-34 40-34t40 34z", "none", 5),
        ell(0, 6, 48, 8, "none", 5),
        shine("M-28-8q6-12 18-16", 4, 0.7),
    )


def mooncake():
    return j(
        shadow(0, 38, 46, 7),
        path(B_scallop(0, 4, 42, 18, 14, 4), "#C9803A"),
        path("M-42 4v14q0 16 42 16t42-16v-14", "#B06A2E"),
        path(B_scallop(0, 4, 42, 18, 14, 4), "#E5A35A"),
        ell(0, 4, 28, 11, "none", 4, color="#B06A2E"),
        path("M-12 4q12-12 24 0q-12 12-24 0z", "none", 3, color="#B06A2E"),
        circ(0, 4, 3, "#B06A2E", 0),
        shine("M-30-6q8-8 20-10", 4, 0.7),
    )


def B_scallop(cx, cy, rx, ry, n, bump):
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        pts.append((cx + rx * math.cos(a), cy + ry * math.sin(a)))
    d = f"M{pts[0][0]:.1f} {pts[0][1]:.1f}"
    for i in range(n):
        a = 2 * math.pi * (i + 0.5) / n
        qx, qy = cx + (rx + bump) * math.cos(a), cy + (ry + bump * ry / rx) * math.sin(a)
        x, y = pts[(i + 1) % n]
        d += f"Q{qx:.1f} {qy:.1f} {x:.1f} {y:.1f}"
    return d + "z"


def mango_pudding():
    return j(
        shadow(0, 40, 44, 7),
        ell(0, 32, 46, 10, WHITE),
        path("M-32 30q-4-40 6-50h52q10 10 6 50z", "#FFC24A"),
        path("M-30 10q30 8 60 0", "none", 4, color="#FFE08A"),
        path("M-26-20q26-12 52 0", "#FFE08A", 4),
        path("M-10-28q-4-12 10-14q14 2 10 14z", "#FF9A3A", 4),
        path("M4-40q6-8 14-4", "none", 3, color=JADE_DARK),
        shine("M-24 18q-2-20 2-30", 4, 0.7),
    )


def bao_bun():
    return j(
        shadow(0, 40, 46, 7),
        path("M-44 20q-4-44 44-48q48 4 44 48q-44 14-88 0z", "#FFF7EC"),
        path("M-40 20q40 12 80 0", "none", 4, color="#E8DCC8"),
        path("M-44 20q-4-44 44-48q48 4 44 48q-44 14-88 0z", "none", 5),
        path("M-8-26q8 10 0 20q10-4 16 4q-2-14 8-20", "none", 4, color="#D9C9B0"),
        circ(-18, 2, 5, "#F7A8A8", 0, 0.6), circ(18, 2, 5, "#F7A8A8", 0, 0.6),
        path("M-8 6q8 6 16 0", "none", 3),
        circ(-10, -4, 2.5, INK, 0), circ(10, -4, 2.5, INK, 0),
        shine("M-30 0q0-16 12-22", 4, 0.8),
    )


def matcha_swirl():
    return j(
        shadow(0, 46, 20, 5),
        path("M-22 0h44l-22 48z", "#E0A467"),
        line("M-14 8l16 28M-2 4l16 28M10 4l-14 28", "#C58248", 3),
        path("M-22 0h44l-22 48z", "none", 5),
        path("M-28 0q-4-14 10-16q-6-14 10-18q-2-14 8-20q12 6 8 20q16 4 10 18q14 2 10 16z", "#A9D88B"),
        path("M-18-14q18 6 36 0M-12-32q12 4 24 0", "none", 4, color="#7CB35E"),
        shine("M-16-8q2-6 8-8", 3, 0.8),
    )


FOODS = {
    "ramen": ramen, "dumplings": dumplings, "bubble_tea": bubble_tea, "takoyaki": takoyaki, "yakitori": yakitori,
    "fried_rice": fried_rice, "mooncake": mooncake, "mango_pudding": mango_pudding, "bao_bun": bao_bun,
    "matcha_swirl": matcha_swirl,
}

LANDMARKS = [
    (lantern_tree, 0.3, 34), (goldfish_tank, 0.4, 40), (noodle_cart, 0.34, 40), (steamer_tower, 0.34, 44),
    (dragon_sign, 0.34, 40), (lambda: firework_tower()[0], 0.28, 50), (pagoda, 0.24, 44),
]
BADGE_SKY = ["#E8DDFB", "#FCE3E0", "#FFF1C8", "#F3E6CF", "#DDF2D0", "#C9C6F2", "#FCE3E0"]


def area_badge():
    inner = j(group([pagoda()], -18, 36, 0.2), paper_lantern(24, -4, 0.6), paper_lantern(40, 12, 0.45, GOLD),
              line("M-10-38q30 10 54 0", INK, 3))
    return B.badge(inner, "#C9C6F2", LANTERN, PAVING)


def area_background():
    W, Hh = 1080, 1920
    rng = random.Random(23)
    out = [rect(0, 0, W, Hh, INDIGO, 0, 0)]
    for _ in range(60):
        x, y = rng.randrange(0, W), rng.randrange(0, 260)
        out.append(circ(x, y, rng.choice([2, 3, 4]), "#FFF3C0", 0, 0.8))
    out.append(circ(880, 110, 52, "#FFF3C0", 5))
    out.append(circ(860, 96, 12, "#F3E3A0", 0))
    out += [rect(0, 230, W, Hh - 230, PAVING_DARK, 0, 0)]
    # far rooftops
    for k in range(8):
        x = k * 140 - 20
        out.append(path(f"M{x} 250v-60h120v60z", "#3B3A6B", 4))
        out.append(path(f"M{x - 14} 194q74-30 148 0l-16-22h-116z", LACQUER_DARK, 4))
    # the market street winding down, paved
    street = "M540 1960C540 1700 200 1620 220 1400C240 1180 860 1160 840 920C820 700 240 720 260 500C270 380 520 330 540 250"
    out += [line(street, INK, 150), line(street, SLAB, 138), line(street, "#F6E7D6", 6, 0.5)]
    for _ in range(40):
        x, y = rng.randrange(0, W), rng.randrange(300, Hh)
        out.append(rect(x, y, 40, 18, "#D99C74", 5, 0, 0.8))
    things = []
    # The world map's cards rest on the same places at every stage (see draw_map), so the landmarks stand where
    # the map shows: the tall ones in the room under the title, the low ones in the three gaps between the cards.
    import draw_map as M
    g0, g1, g2 = (b - 10 for _, b in M.GAPS)
    fixed = [(lambda: firework_tower()[0], 92, 318, 0.46), (pagoda, 290, 318, 0.4), (lantern_tree, 735, 318, 0.52),
             (steamer_tower, 985, 318, 0.58),
             (goldfish_tank, 150, g0, 0.7), (noodle_cart, 370, g0, 0.5), (stall_tent, 720, g0, 0.47),
             (drum_stand, 960, g0, 0.85),
             (dragon_sign, 110, g1, 0.4), (fruit_crate, 330, g1, 1.2), (stall_tent, 720, g1, 0.47),
             (bamboo_pot, 960, g1, 0.66),
             (steam_baskets, 150, g2, 0.74), (bamboo_pot, 380, g2, 0.66), (fruit_crate, 720, g2, 1.2)]
    for f, x, y, s in fixed:
        things.append((y, group([f()], x, y, s)))
    # stalls, lamps, crates and bamboo fill the squares either side of the street
    street_pts = [(540, 1960), (540, 1700), (200, 1620), (220, 1400), (240, 1180), (860, 1160), (840, 920),
                  (820, 700), (240, 720), (260, 500), (270, 380), (520, 330), (540, 250)]
    dense = []
    for a, b in zip(street_pts, street_pts[1:]):
        dense += [(a[0] + (b[0] - a[0]) * t / 10, a[1] + (b[1] - a[1]) * t / 10) for t in range(11)]
    placed = [(x, y) for _, x, y, _ in fixed]
    kinds = [(stall_tent, 0.45, 70), (lambda: lantern_post()[0], 0.55, 30), (fruit_crate, 0.6, 36),
             (bamboo_pot, 0.6, 30), (steam_baskets, 0.6, 30), (paper_fan, 0.5, 40), (drum_stand, 0.5, 36)]
    tries = 0
    while len(placed) < 60 and tries < 5000:
        tries += 1
        f, sc, r = kinds[rng.randrange(len(kinds))]
        x, y = rng.randrange(40, 1040), rng.randrange(330, 1890)
        if any(math.dist((x, y), q) < r + 110 for q in dense) or any(math.dist((x, y), q) < r + 46 for q in placed):
            continue
        placed.append((x, y))
        things.append((y, group([f()], x, y, sc)))
    for k in range(6):
        y = 420 + k * 260
        things.append((y - 200, group([lantern_string_red()], 540, y - 40, 0.9)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write("StageResources/AreaBackground/area_2", j(out), 0, 0, W, Hh)


# Props that stand by a kitchen's front wall are drawn this far up their cell, clear of the stage gauge and the
# booster pill that lie over the floor's last row.
LIFTED = {"wok_stove": 60, "tea_urns": 60}


def build():
    d = "StageResources/"
    tiles = {"paving_red": paving_red(), "slab_warm": slab_warm(), "mat_woven": mat_woven(),
             "wall_lacquer": wall_lacquer(), "checker_gold": checker_gold(), "parquet_lacquer": parquet_lacquer()}
    for name, body in tiles.items():
        write(d + "Tile/" + name, body, 0, 0, 120, 120)
    p = d + "Prop/ETC/"
    props = {
        "bamboo_pot": (bamboo_pot, 90, 160), "stall_tent": (stall_tent, 250, 230), "noodle_cart": (noodle_cart, 240, 220),
        "steam_baskets": (steam_baskets, 110, 120), "fruit_crate": (fruit_crate, 120, 90), "paper_fan": (paper_fan, 180, 130),
        "drum_stand": (drum_stand, 120, 130), "goldfish_tank": (goldfish_tank, 190, 160),
        "rice_sacks": (rice_sacks, 170, 170), "wok_stove": (wok_stove, 240, 260), "tea_urns": (tea_urns, 220, 150), "spice_shelf": (spice_shelf, 200, 220),
        "lantern_tree": (lantern_tree, 210, 270), "steamer_tower": (steamer_tower, 180, 230),
        "dragon_sign": (dragon_sign, 170, 240),
    }
    for name, (f, w, h) in props.items():
        lift = LIFTED.get(name, 0)
        write_foot(p + name, group([f()], 0, -lift) if lift else f(), w, h + lift)
    # the moon pavilion's pagoda, a shrine small enough to stand in the middle of its upper dining room
    write_foot(p + "pagoda", group([pagoda()], 0, 0, 0.6), 132, 214)
    body, _ = lantern_post()
    write_foot(p + "lantern_post", body, 90, 240)
    write_foot(p + "lantern_hanging", lantern_hanging(), 90, 240)
    body, _ = firework_tower()
    write_foot(p + "firework_tower", body, 150, 310)
    write(p + "lantern_window", lantern_window(True), -60, -100, 120, 104, pivot="origin")
    write(p + "lantern_string_red", lantern_string_red(), -244, -76, 488, 80)
    n = d + "Prop/NightProp/"
    body, defs = lantern_post(True)
    write(n + "lantern_post_glow", body, -90, -260, 180, 270, pivot="origin", defs=defs)
    write(n + "lantern_window_lit", lantern_window(True), -60, -100, 120, 104, pivot="origin")
    write(d + "GuestTable/lacquer_table", lacquer_table(), -80, -104, 160, 110, pivot="origin")
    write(d + "GuestTable/bamboo_long_2", bamboo_long(2), -140, -134, 280, 140, pivot="origin")
    write(d + "GuestTable/bamboo_long_3", bamboo_long(3), -200, -134, 400, 140, pivot="origin")
    write(d + "GuestTable/market_hatch", market_hatch(), -135, -202, 270, 208, pivot="origin")
    write(d + "Seat/bamboo_stool", bamboo_stool(), -35, -56, 70, 60, pivot="origin")
    write(d + "Seat/lacquer_chair_front", lacquer_chair_front(), -40, -116, 80, 120, pivot="origin")
    write(d + "Seat/lacquer_chair_back", lacquer_chair_back(), -40, -116, 80, 120, pivot="origin")
    write(d + "ServingTable/lacquer_serving", lacquer_serving(), -150, -124, 300, 130, pivot="origin",
          slice_=(80, 0, 60, 0))
    write(d + "CookingTable/table_hall_market", j(K.counter(LACQUER, INDIGO, grain=LACQUER_DARK)), -115, -122, 230,
          132, pivot="origin")
    write(d + "CookingTable/table_kitchen_market", j(K.counter(STEEL, LACQUER_DARK)), -115, -122, 230, 132,
          pivot="origin")
    for name, f in FOODS.items():
        write_centred(f"FoodIconFolder/{name}", f(), 110, 110)
    for i, (f, s, foot) in enumerate(LANDMARKS):
        write_centred(f"{d}StageIcon/Icon_Stage_2{i + 1}", B.badge(group([f()], 0, foot, s), BADGE_SKY[i], GOLD,
                                                                PAVING), 160, 168)
    write_centred(d + "AreaIcon/area_2", area_badge(), 160, 168)
    area_background()


if __name__ == "__main__":
    build()
