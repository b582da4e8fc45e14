"""Props that dress a stage: trees, bushes, fences, lamps, signs, and the seven landmarks of the village."""

import math

from ink import *
from draw_hall import paw

CROWN = "M-70-70q-44-20-22-66q-4-48 46-52q30-38 72-10q50-2 52 46q40 34 10 70q-20 26-60 16q-50 20-98-4z"
BUSH_SHAPE = "M-46 0q-24-8-12-32q4-26 30-22q12-22 36-12q26-6 30 20q28 4 22 30q-2 14-18 16z"
STONE = "#E3D6C0"
STONE_DARK = "#C9B8A0"
WATER = "#9ADCF0"
WOODS = ("#C98A52", "#A9713F", "#E0A467")


def plum(x, y, r=11):
    return j(ell(x, y, r, r * 1.08, PLUM, 4), line(f"M{x - r * 0.35:.1f} {y - r * 0.7:.1f}q-2 6 0 12", PLUM_DARK, 2.5),
             ell(x - r * 0.4, y - r * 0.4, r * 0.25, r * 0.18, WHITE, 0, 0.7))


def plum_tree():
    plums = [(-44, -100), (10, -136), (52, -96), (-12, -90), (-60, -136), (40, -150), (20, -104), (70, -128),
             (-30, -160)]
    return j(
        shadow(0, 0, 96, 20),
        ell(-58, 4, 9, 8, PLUM, 4), ell(44, 6, 8, 7, PLUM, 4),
        path("M-16 0l4-80h24l4 80z", TRUNK),
        line("M4-60l18-22M-4-70l-16-16", INK, 10), line("M4-60l18-22M-4-70l-16-16", TRUNK, 4),
        path(CROWN, TREE),
        path("M-84-96q20 30 74 24q60 6 92-30q6 22-4 34q-20 26-60 16q-50 20-98-4q-20-10-4-40z", "#4F9A55", 0, 0.55),
        path(CROWN),
        line("M-62-140q4-24 28-24M0-186q22-6 34 8", TREE_LIGHT, 8),
        [plum(x, y) for x, y in plums],
        path("M-8-186q10-16 22-8q-10 14-22 8z", "#4F9A55", 4),
    )


def round_tree():
    crown = "M0-214c54 0 86 38 86 84c0 40-30 66-86 66s-86-26-86-66c0-46 32-84 86-84z"
    return j(
        shadow(0, 0, 78, 17),
        path("M-14 0l4-74h20l4 74z", TRUNK),
        path(crown, "#7CC46E"),
        path("M-84-120q10 50 84 50t84-50q2 50-84 56q-86-6-84-56z", "#5CA860", 0),
        path(crown),
        path("M-40-110q20 10 40 0M10-150q20 10 40 0", "none", 4, 0.5, color="#4F9A55"),
        line("M-54-160q10-28 40-34", "#B6E3A0", 8),
    )


def bush_round():
    return j(
        shadow(0, 4, 62, 14),
        path(BUSH_SHAPE, BUSH),
        path("M-54-6q40 12 84 2q-6 8-14 10h-62q-8-2-8-12z", "#4F9A55", 0, 0.6),
        path(BUSH_SHAPE),
        line("M-30-34q6-10 16-8M10-48q10-4 16 4", BUSH_LIGHT, 5),
        ell(-14, -18, 5, 5, WHITE, 0), ell(26, -24, 5, 5, PINK, 0),
    )


def flower(x, y, c, r=5):
    return j([circ(x + r * math.cos(a), y + r * math.sin(a), r * 0.8, c, 2.5)
              for a in [2 * math.pi * k / 5 - math.pi / 2 for k in range(5)]], circ(x, y, r * 0.55, GOLD, 0))


def bush_flowers():
    return j(
        bush_round(),
        flower(-26, -24, "#F7A8A8"), flower(4, -40, WHITE), flower(30, -14, "#F7A8A8"), flower(-4, -14, LILAC),
        flower(44, -30, WHITE, 4),
    )


def flower_pot():
    return j(
        shadow(0, 0, 26, 7),
        line("M0-40v-20M-8-44q-8-10-2-18M8-44q10-8 6-16", "#4F9A55", 5),
        path("M-4-58q-10-10 0-14q10 4 0 14z", GREEN, 3),
        flower(0, -66, CORAL, 7), flower(-14, -58, GOLD, 5), flower(14, -56, WHITE, 5),
        path("M-22-40h44l-6 38q-16 6-32 0z", "#E07A4F"),
        rect(-26, -46, 52, 12, "#F0936A", 5),
        shine("M-14-36l2 22", 4, 0.5),
    )


def flower_bed():
    cols = [CORAL, WHITE, GOLD, LILAC, "#F7A8A8", WHITE, CORAL]
    return j(
        shadow(0, 0, 104, 12),
        rect(-100, -30, 200, 28, "#A9713F", 10),
        rect(-100, -56, 200, 38, "#8A5A3C", 14),
        rect(-92, -52, 184, 22, "#6E4630", 10, 0),
        [circ(-80 + 27 * i, -48 + (i % 2) * 6, 11, BUSH, 4) for i in range(7)],
        [flower(-80 + 27 * i, -54 + (i % 2) * 6, c, 6) for i, c in enumerate(cols)],
        line("M-90-14h180", "#8A5A3C", 3, 0.6),
    )


def fence_wood():
    posts = []
    for x in range(-110, 121, 40):
        posts.append(path(f"M{x - 10} -4v-60l10-12 10 12v60z", "#E0A467"))
    return j(
        rect(-120, -6, 240, 10, INK, 5, 0, 0.16),
        rect(-122, -64, 244, 14, WOODS[0], 5),
        rect(-122, -34, 244, 14, WOODS[0], 5),
        posts,
        shine("M-114-60h30M-34-60h30M46-60h30", 3, 0.5),
    )


def lamp_post(lit=False):
    glow = [rad_grad("g", [(0, "#FFE9A8", 1), (0.45, "#FFD97A", 0.55), (1, "#FFD97A", 0)])] if lit else []
    out = [shadow(0, 0, 28, 8)]
    if lit:
        out.append('<circle cx="0" cy="-190" r="78" fill="url(#g)"/>')
    out += [
        path("M-18 0v-14q0-8 8-8h20q8 0 8 8v14z", "#5E6B6E"),
        rect(-6, -170, 12, 152, "#5E6B6E", 6),
        line("M-2-150v120", "#8A9A9E", 3, 0.7),
        rect(-14, -174, 28, 8, "#5E6B6E", 4, 4),
        path("M-16-174h32l-4-30h-24z", "#FFE9A8" if lit else "#EAF4F6"),
        line("M-8-178l-2-20", WHITE, 4, 0.8),
        path("M-22-202h44l-22-16z", "#5E6B6E"),
        circ(0, -222, 5, "#5E6B6E", 4),
    ]
    if lit:
        out += [circ(0, -188, 8, WHITE, 0, 0.9)]
    return j(out), "".join(glow)


def signboard():
    return j(
        shadow(0, 0, 58, 10),
        rect(-54, -150, 12, 148, WOODS[1], 5),
        rect(42, -150, 12, 148, WOODS[1], 5),
        rect(-70, -158, 140, 88, BROWN, 14),
        rect(-62, -150, 124, 72, WOOD_TOP, 10),
        plum(-28, -116, 16), path("M-28-134q8-14 22-8q-8 14-22 8z", GREEN, 4),
        rect(0, -128, 44, 8, "#E3C79E", 4, 0), rect(0, -110, 30, 8, "#E3C79E", 4, 0),
        circ(-56, -150, 4, INK, 0), circ(56, -150, 4, INK, 0),
    )


def menu_board():
    return j(
        shadow(0, 0, 46, 9),
        line("M-34-4l14-120M34-4l-14-120", INK, 12), line("M-34-4l14-120M34-4l-14-120", WOODS[1], 5),
        rect(-40, -126, 80, 96, WOODS[0], 10),
        rect(-32, -118, 64, 80, "#4E6B5C", 6, 4),
        # pictures drawn in chalk: a glass and a pancake stack, with price dots
        path("M-22-106h14l-2 18h-10z", "none", 3, color=CREAM),
        line("M2-100h18M2-94h12", CREAM, 3, 0.8),
        ell(-15, -68, 9, 3.5, "none", 3, color=CREAM), line("M-24-62h18", CREAM, 3),
        line("M2-68h18M2-62h10", CREAM, 3, 0.8),
        circ(-14, -50, 3, GOLD, 0), circ(-6, -50, 3, CORAL, 0),
        rect(-44, -32, 88, 8, WOODS[1], 4, 4),
    )


def barrel():
    return j(
        shadow(0, 0, 40, 9),
        path("M-34-10q-8-38 0-76h68q8 38 0 76q-34 12-68 0z", WOODS[0]),
        line("M-20-84q-6 36 0 72M0-86v78M20-84q6 36 0 72", WOODS[1], 3),
        path("M-38-64q38 10 76 0M-38-30q38 10 76 0", "none", 7, color="#5E6B6E"),
        ell(0, -86, 34, 10, WOODS[2]),
        ell(0, -86, 24, 6, "none", 3, color=WOODS[1]),
        shine("M-26-70q-2 20 0 36", 4, 0.5),
    )


def crate(x, y, w=90, h=54, fill=WOODS[2], plums=True):
    out = []
    if plums:
        out += [plum(x + dx, y - h / 2 - 4 + dy, 10) for dx, dy in ((-26, 0), (-8, -4), (10, 0), (26, -2), (-16, -14), (16, -12))]
    out += [
        rect(x - w / 2, y - h / 2, w, h, fill, 6),
        line(f"M{x - w / 2 + 4} {y - h / 2 + 18}h{w - 8}M{x - w / 2 + 4} {y + h / 2 - 18}h{w - 8}", WOODS[1], 4),
        line(f"M{x - w / 2 + 10} {y - h / 2 + 4}v{h - 8}M{x + w / 2 - 10} {y - h / 2 + 4}v{h - 8}", WOODS[1], 5),
    ]
    return j(out)


def crates():
    return j(shadow(0, 0, 66, 11), crate(-14, -32, plums=False), crate(18, -30, 70, 46, "#E8B27A", True),
             crate(-20, -84, 76, 46, WOODS[2], True))


def well():
    return j(
        shadow(0, 0, 82, 16),
        line("M-52-30v-120M52-30v-120", INK, 15), line("M-52-30v-120M52-30v-120", WOODS[1], 7),
        path("M-72-150l72-44 72 44q-72 14-144 0z", CORAL),
        path("M-36-172q36-14 72 0", "none", 4, 0.5, color=WHITE),
        line("M-52-128h104", INK, 7), line("M0-128v46", INK, 3),
        rect(-10, -88, 20, 18, WOODS[0], 4, 4),
        path("M-66-60v40q0 14 66 14t66-14v-40z", STONE),
        path("M-66-40q66 16 132 0M-30-56v18M24-54v18M-50-22v14M6-18v14M44-26v14", "none", 4, color=STONE_DARK),
        path("M-66-60v40q0 14 66 14t66-14v-40z"),
        ell(0, -60, 66, 18, STONE),
        ell(0, -60, 50, 11, "#5C8FA6", 4),
        ell(-10, -62, 16, 3, WHITE, 0, 0.5),
    )


def cart_plums():
    return j(
        shadow(0, 0, 118, 16),
        line("M-100-44l-30-30", INK, 12), line("M-100-44l-30-30", WOODS[1], 5),
        [plum(x, y, 12) for x, y in [(-60, -108), (-36, -116), (-10, -112), (16, -118), (42, -110), (66, -106),
                                      (-48, -130), (-22, -134), (4, -138), (30, -132), (54, -126), (-8, -156),
                                      (18, -152), (-34, -150)]],
        path("M-92-102h184l-10 60h-164z", WOODS[0]),
        line("M-88-82h176M-84-62h168", WOODS[1], 4),
        line("M-50-100v56M0-100v56M50-100v56", WOODS[1], 3),
        path("M-92-102h184", "none", 5),
        # wheels
        circ(-56, -34, 30, WOODS[2]), circ(-56, -34, 8, WOODS[1], 4),
        line("M-56-60v52M-82-34h52M-74-52l36 36M-74-16l36-36", WOODS[1], 4),
        circ(62, -34, 30, WOODS[2]), circ(62, -34, 8, WOODS[1], 4),
        line("M62-60v52M36-34h52M44-52l36 36M44-16l36-36", WOODS[1], 4),
        circ(-56, -34, 30, "none"), circ(62, -34, 30, "none"),
        # a little sign stake with a plum
        line("M92-100v-50", INK, 9), line("M92-100v-50", WOODS[1], 4),
        rect(74, -178, 38, 30, WOOD_TOP, 6), plum(93, -163, 9),
    )


def windmill_small():
    blades = []
    for a in (20, 110, 200, 290):
        blades.append(group([
            path("M0 0l8-96h26l-10 92z", CREAM, 5),
            line("M6-24l26-2M8-48l24-2M10-72l24-2", "#D9C9B0", 3),
        ], 0, -230, 1, a))
    return j(
        shadow(0, 0, 84, 16),
        path("M-60-4l16-170h88l16 170z", CREAM),
        path("M-58-14l2-24h112l2 24q-58 14-116 0z", "#EBDDC4", 0),
        line("M-52-90h104M-48-140h96", "#E3D1B2", 4),
        path("M-60-4l16-170h88l16 170z"),
        rect(-20, -64, 40, 60, WOODS[1], 18),
        rect(-14, -140, 28, 28, WATER, 14, 4),
        path("M-58-172l58-48 58 48z", CORAL),
        line("M-30-180l30-26", WHITE, 5, 0.5),
        blades,
        circ(0, -230, 11, WOODS[1]),
    )


def fountain():
    return j(
        shadow(0, 0, 116, 20),
        path("M-110-54v30q0 20 110 20t110-20v-30z", STONE),
        path("M-110-34q110 30 220 0", "none", 4, color=STONE_DARK),
        path("M-110-54v30q0 20 110 20t110-20v-30z"),
        ell(0, -54, 110, 34, STONE),
        ell(0, -54, 94, 26, WATER, 4),
        path("M-60-62q20-8 40 0M20-46q20-8 40 0", "none", 4, 0.8, color=WHITE),
        rect(-12, -130, 24, 80, STONE, 8),
        ell(0, -128, 44, 12, STONE),
        ell(0, -130, 34, 8, WATER, 4),
        path("M0-140q-4-30 0-42q4 12 0 42z", WATER, 4),
        line("M-4-150q-22-4-32 24M4-150q22-4 32 24", WATER, 6),
        line("M-4-150q-22-4-32 24M4-150q22-4 32 24", "none", 0),
        plum(0, -190, 12),
        circ(-60, -58, 4, WHITE, 0, 0.8), circ(56, -50, 3, WHITE, 0, 0.8),
    )


def plum_press():
    return j(
        shadow(0, 0, 92, 16),
        line("M-70-30v-150M70-30v-150", INK, 17), line("M-70-30v-150M70-30v-150", WOODS[1], 9),
        rect(-86, -196, 172, 26, WOODS[0], 8),
        line("M0-170v50", INK, 14), line("M0-170v50", "#8D93A3", 6),
        line("M0-160h0", "none", 0),
        line("M-56-210h112", INK, 12), line("M-56-210h112", WOODS[1], 5),
        line("M0-196v-20", INK, 12), line("M0-196v-20", "#8D93A3", 5),
        circ(-56, -210, 7, WOODS[2], 4), circ(56, -210, 7, WOODS[2], 4),
        rect(-44, -126, 88, 20, WOODS[2], 6),
        path("M-50-104h100l-6 60h-88z", WOODS[0]),
        line("M-24-104l-2 60M0-104v60M24-104l2 60", WOODS[1], 4),
        path("M-50-104h100l-6 60h-88z", "none"),
        plum(-30, -112, 10), plum(28, -112, 10),
        # the spout and a bucket of juice
        path("M40-52h30l-4 8h-26z", WOODS[1], 4),
        line("M70-46v10", PLUM, 5),
        path("M56-36h30l-4 32h-22z", WOODS[2], 5),
        ell(71, -36, 15, 4, PLUM, 3),
        rect(-92, -44, 184, 14, WOODS[1], 7),
    )


def bell_tower():
    return j(
        shadow(0, 0, 76, 14),
        rect(-56, -160, 112, 156, STONE, 10),
        path("M-56-60h112M-56-110h112M-20-160v50M24-110v50M-30-60v56M30-60v56", "none", 4, color=STONE_DARK),
        rect(-56, -160, 112, 156, "none", 10),
        rect(-22, -60, 44, 56, WOODS[1], 20),
        rect(-62, -174, 124, 18, STONE_DARK, 6),
        rect(-48, -270, 96, 100, CREAM, 8),
        rect(-30, -250, 60, 74, "#6E4630", 28),
        path("M-18-206q0-28 18-28t18 28l6 8h-48z", GOLD, 5),
        circ(0, -194, 6, "#E59A23", 4),
        line("M-10-222q2-6 6-8", WHITE, 4, 0.9),
        path("M-64-268l64-64 64 64z", BERRY),
        line("M-30-290l30-30", WHITE, 5, 0.4),
        line("M0-332v-20", INK, 5), plum(0, -358, 9),
    )


def flower_arch():
    flowers = []
    for k in range(13):
        a = math.pi * k / 12
        x, y = -92 * math.cos(a), -130 - 96 * math.sin(a)
        flowers.append(circ(x, y, 18, BUSH, 4))
    blooms = []
    cols = [CORAL, WHITE, "#F7A8A8", GOLD, LILAC]
    for k in range(13):
        a = math.pi * (k + 0.5) / 13
        x, y = -92 * math.cos(a), -130 - 96 * math.sin(a)
        blooms.append(flower(x + 4, y - 4, cols[k % 5], 6))
    return j(
        shadow(-92, 0, 28, 8), shadow(92, 0, 28, 8),
        line("M-92-4v-130M92-4v-130", INK, 16), line("M-92-4v-130M92-4v-130", "#FFF7E8", 8),
        line("M-92-130a92 96 0 0 1 184 0", INK, 16), line("M-92-130a92 96 0 0 1 184 0", "#FFF7E8", 8),
        flowers,
        [circ(-92 + dx, -90 + dy, 14, BUSH, 4) for dx, dy in ((0, 0), (6, 30), (-4, 58))],
        [circ(92 + dx, -90 + dy, 14, BUSH, 4) for dx, dy in ((0, 0), (-6, 30), (4, 58))],
        blooms,
        flower(-88, -64, CORAL, 6), flower(90, -40, WHITE, 6), flower(-94, -22, GOLD, 5), flower(96, -90, "#F7A8A8", 6),
    )


def big_plum_statue():
    return j(
        shadow(0, 0, 76, 14),
        path("M-62-60v46q0 10 62 10t62-10v-46z", STONE),
        path("M-62-40q62 16 124 0", "none", 4, color=STONE_DARK),
        path("M-62-60v46q0 10 62 10t62-10v-46z"),
        ell(0, -60, 62, 16, "#EEE4D2"),
        path("M0-232c48 0 68 40 68 82c0 48-30 80-68 80s-68-32-68-80c0-42 20-82 68-82z", PLUM),
        path("M-64-130q10 56 64 56t64-56q0 64-64 64t-64-64z", PLUM_DARK, 0),
        path("M0-232c48 0 68 40 68 82c0 48-30 80-68 80s-68-32-68-80c0-42 20-82 68-82z"),
        line("M-6-226q-12 70 0 150", PLUM_DARK, 5),
        path("M-44-186q8-24 26-30", "none", 10, 0.55, color=WHITE),
        line("M0-230q4-18 14-26", INK, 7),
        path("M12-250q30-26 56-6q-28 26-56 6z", GREEN),
        line("M18-250q22-4 40-4", "#4FA348", 3),
        # a friendly face, since the village loves its plum
        path("M-26-146q6-8 12 0M14-146q6-8 12 0", "none", 5),
        path("M-8-128q8 8 16 0", "none", 4),
        ell(-34, -130, 8, 5, "#F58F8F", 0, 0.7), ell(34, -130, 8, 5, "#F58F8F", 0, 0.7),
    )


def awning_striped():
    n = 6
    w = 40 * n
    x0 = -w / 2
    stripes = [rect(x0 + 40 * i, -64, 40, 44, CORAL if i % 2 == 0 else WHITE, 0, 0) for i in range(n)]
    scallop = "".join(f"q-10 16 -20 0" for _ in range(2 * n))
    edge = f"M{x0} -64h{w}v44{scallop}z"
    flaps = [path(f"M{x0 + 20 * i} -20q10 16 20 0z", CORAL if (i // 2) % 2 == 0 else WHITE, 0) for i in range(2 * n)]
    return j(
        rect(x0, -14, w, 12, INK, 0, 0, 0.14),
        stripes, flaps, path(edge),
        rect(x0 - 4, -72, w + 8, 14, BROWN, 6, 5),
    )


def window_pane(lit=False):
    glass = "#FFE08A" if lit else "#BFE6F2"
    out = [
        rect(-52, -96, 104, 92, WOODS[0], 10),
        rect(-42, -86, 84, 70, glass, 4, 4),
    ]
    if lit:
        out += [rect(-42, -86, 84, 70, "#FFB347", 4, 0, 0.35), ell(0, -56, 30, 22, WHITE, 0, 0.35)]
    else:
        out += [line("M-30-72l16-10M-30-56l30-20", WHITE, 5, 0.8)]
    out += [
        line("M0-86v70M-42-51h84", WOODS[0], 8), line("M0-86v70M-42-51h84", INK, 0),
        rect(-42, -86, 84, 70, "none", 4, 4),
        path("M0-86v70M-42-51h84", "none", 4),
        rect(-58, -16, 116, 14, WOODS[1], 6),
        [circ(x, -22, 9, BUSH, 4) for x in (-38, -20, 20, 38)],
        flower(-30, -26, CORAL, 4), flower(28, -28, WHITE, 4),
    ]
    return j(out)


def car_sign():
    return j(
        shadow(0, 0, 28, 7),
        rect(-6, -150, 12, 148, "#5E6B6E", 5),
        rect(-50, -200, 100, 66, GOLD, 14),
        rect(-42, -192, 84, 50, "#FFE27A", 10, 0),
        path("M-30-174h32v-12l22 19-22 19v-12h-32z", WHITE, 5),
        # a small car
        rect(-40, -128, 80, 0.1, "none", 0, 0),
    )


def mailbox():
    return j(
        shadow(0, 0, 26, 7),
        rect(-6, -80, 12, 78, WOODS[1], 5),
        path("M-26-76v-36q0-18 26-18t26 18v36z", CORAL),
        line("M-26-100q26 10 52 0", "#D85A58", 3),
        line("M18-118v-22", INK, 5), rect(18, -146, 18, 12, GOLD, 3, 4),
        rect(-14, -108, 20, 8, CREAM, 4, 3),
        shine("M-18-116q4-8 12-10", 4, 0.6),
    )


def lantern_string():
    w = 480
    out = [line(f"M{-w / 2} -70q{w / 4} 40 {w / 2} 0q{w / 4} 40 {w / 2} 0", INK, 4)]
    cols = [CORAL, GOLD, "#F7A8A8", GOLD, CORAL, LILAC, GOLD, CORAL]
    for i, c in enumerate(cols):
        t = (i + 0.5) / len(cols)
        x = -w / 2 + w * t
        local = (t * 2) % 1
        y = -70 + 40 * 2 * local * (1 - local) * 1.0
        out.append(j(
            line(f"M{x:.1f} {y:.1f}v8", INK, 3),
            rect(x - 12, y + 6, 24, 6, "#8A5A3C", 2, 3),
            ell(x, y + 26, 16, 18, c, 4),
            line(f"M{x:.1f} {y + 10:.1f}v32", INK, 2, 0.3),
            ell(x - 5, y + 20, 4, 6, WHITE, 0, 0.55),
            rect(x - 8, y + 42, 16, 6, "#8A5A3C", 2, 3),
        ))
    return j(out)


def light_round():
    return j('<circle cx="0" cy="0" r="180" fill="url(#l)"/>'), rad_grad(
        "l", [(0, WHITE, 0.85), (0.35, WHITE, 0.45), (0.7, WHITE, 0.12), (1, WHITE, 0)])


def lamp_glow():
    body, defs = lamp_post(True)
    return body, defs


# ---------------------------------------------------------------- the shop front

# A shop front is laid one tile at a time along the wall row where guests order: a wall strip with a window, or an
# open hatch under its awning, above a counter that runs on from tile to tile. Each piece overlaps its neighbours by
# two pixels and draws no upright ink at its sides, so a row of them reads as one counter.
FRONT_W = 62


def counter_run(top, top_shade, front, panel, trim):
    w = FRONT_W
    return j(
        rect(-w, 6, 2 * w, 8, INK, 0, 0, 0.14),
        rect(-w, -34, 2 * w, 42, front, 0, 0),
        rect(-46, -26, 92, 24, panel, 7, 0),
        line("M-42-22h30", WHITE, 4, 0.45),
        rect(-w, -6, 2 * w, 5, trim, 0, 0, 0.55),
        rect(-w, -52, 2 * w, 18, top, 0, 0),
        rect(-w, -40, 2 * w, 6, top_shade, 0, 0),
        line(f"M{-w} -52h{2 * w}M{-w} -34h{2 * w}M{-w} 8h{2 * w}", INK, 5),
        shine("M-48-46h40", 4, 0.7),
    )


def shop_window(glass="#BFE6F2", frame=WOODS[0]):
    return j(
        rect(-38, -104, 76, 48, frame, 8),
        rect(-30, -97, 60, 34, glass, 3, 4),
        line("M-22-86l10-7M-22-74l20-14", WHITE, 4, 0.8),
        line("M0-97v34M-30-80h60", frame, 6), path("M0-97v34M-30-80h60", "none", 4),
        rect(-30, -97, 60, 34, "none", 3, 4),
    )


def shop_hatch(stripe_a, stripe_b, inside):
    stripes = [rect(-54 + 18 * i, -108, 18, 20, stripe_a if i % 2 == 0 else stripe_b, 0, 0) for i in range(6)]
    scallop = "M-54-108h108v20" + "q-9 10-18 0" * 6 + "z"
    return j(
        rect(-48, -92, 96, 42, inside, 6),
        path("M-48-62q48 10 96 0v12h-96z", INK, 0, 0.08),
        rect(-48, -92, 96, 42, "none", 6, 5, color=WOODS[1]),
        stripes,
        path(scallop, "none", 5),
    )


def counter_bell(x):
    return j(ell(x, -46, 14, 4, STEEL_DARK, 3), path(f"M{x - 11} -47q0-16 11-16t11 16z", GOLD, 4),
             line(f"M{x - 6} -53q1-5 5-6", WHITE, 3, 0.85), circ(x, -65, 3, "#E59A23", 3))


def counter_plant(x):
    return j(
        path(f"M{x - 12} -66h24l-3 18h-18z", "#D9855A", 4),
        ell(x - 7, -76, 9, 7, BUSH, 4), ell(x + 7, -78, 9, 7, BUSH, 4), ell(x, -86, 9, 8, BUSH_LIGHT, 4),
        flower(x + 2, -84, CORAL, 3.5),
    )


def counter_pie(x):
    return j(
        ell(x, -48, 22, 5, WHITE, 4),
        path(f"M{x - 18} -50q0-14 18-14t18 14z", "#E9A95B", 4),
        line(f"M{x - 10} -56l6-4M{x} -58l6-4", "#B8733A", 3),
        circ(x - 4, -60, 3.5, PLUM, 2.5), circ(x + 6, -58, 3.5, PLUM, 2.5),
    )


def counter_jars(x):
    return j([j(rect(x + dx - 8, -68, 16, 18, PLUM if k % 2 == 0 else CORAL, 4, 4),
                rect(x + dx - 9, -72, 18, 6, WHITE, 2, 3), line(f"M{x + dx - 4} -64v8", WHITE, 3, 0.6))
              for k, dx in enumerate((-14, 4, 22))])


ORCHARD_COUNTER = dict(top=CREAM, top_shade="#F3DDB5", front=CORAL, panel="#F7968D", trim="#D85A58")


def garland():
    """A swag of leaves and plum blossom along the counter's front, meeting its neighbours' at the tile's edges."""
    leaves = [ell(x, y, 6, 3.5, BUSH, 2.5) for x, y in ((-44, -22), (-16, -22), (16, -22), (44, -22))]
    return j(
        line("M-60-31q30 16 60 0t60 0", "#4F9A55", 4),
        leaves,
        [flower(x, y, c, 5) for x, y, c in ((-60, -31, PINK), (-30, -23, WHITE), (0, -31, PINK), (30, -23, WHITE),
                                            (60, -31, PINK))],
    )


def shopfront(kind, dressed=False):
    run = counter_run(**ORCHARD_COUNTER)
    extra = [garland()] if dressed else []
    if kind == "hatch":
        return j(shop_hatch(CORAL, WHITE, "#E9DCC6"), run, extra, counter_bell(26))
    parts = [shop_window(), run, extra]
    if kind == "plant":
        parts.append(counter_plant(-30))
    elif kind == "pie":
        parts.append(counter_pie(28))
    elif kind == "jars":
        parts.append(counter_jars(-18))
    return j(parts)


def shopfront_lit():
    return j(shop_window("#FFE08A"), rect(-30, -97, 60, 34, "#FFB347", 3, 0, 0.35), counter_run(**ORCHARD_COUNTER))


def plum_topiary():
    """A plum tree clipped round and grown in a tall glazed planter, for a grand hall's corners."""
    plums = [(-22, -150), (18, -164), (26, -128), (-8, -120), (-30, -176), (4, -186)]
    return j(
        shadow(0, 0, 44, 9),
        path("M-34-60l6 56h56l6-56z", "#E9DCC6"),
        rect(-40, -72, 80, 16, CREAM, 8),
        line("M-28-36h56", PLUM, 5, 0.8), [circ(x, -36, 4, GOLD, 3) for x in (-16, 0, 16)],
        rect(-5, -112, 10, 44, TRUNK, 4),
        circ(0, -150, 48, TREE),
        path("M-46-136q20 30 46 32q30-2 46-32q2 30-46 42q-48-10-46-42z", "#4F9A55", 0, 0.55),
        circ(0, -150, 48, "none"),
        line("M-30-176q10-18 28-20", TREE_LIGHT, 7),
        [plum(x, y, 8) for x, y in plums],
    )


# ---------------------------------------------------------------- the kitchen's own furniture


def kitchen_dresser():
    """A tall dresser: plates stood on its rack, jars on its shelf, two doors below."""
    plates = [j(circ(x, -150, 15, WHITE, 4), circ(x, -150, 8, "none", 3, 0.8, color=SKY)) for x in (-34, 0, 34)]
    jars = [j(rect(x - 10, -110, 20, 24, c, 5, 4), rect(x - 11, -115, 22, 7, WHITE, 3, 3))
            for x, c in ((-34, PLUM), (-8, GOLD), (18, CORAL), (40, MINT))]
    return j(
        shadow(0, 0, 58, 10),
        rect(-54, -184, 108, 90, WOODS[2], 10),
        rect(-46, -176, 92, 50, "#F3DDB5", 4, 4),
        line("M-46-134h92", WOODS[1], 6),
        plates,
        rect(-50, -98, 100, 8, WOODS[1], 3, 4),
        jars,
        rect(-56, -90, 112, 86, WOODS[0], 10),
        rect(-48, -80, 44, 66, WOODS[2], 6, 4), rect(4, -80, 44, 66, WOODS[2], 6, 4),
        circ(-10, -48, 4, GOLD, 3), circ(10, -48, 4, GOLD, 3),
        rect(-60, -192, 120, 14, WOODS[1], 7),
        shine("M-44-186h40", 4, 0.6),
    )


def stove_iron():
    """A cast-iron range with a kettle and a stew pot on it and its pipe going up."""
    return j(
        shadow(0, 0, 60, 10),
        rect(20, -196, 16, 90, STEEL_DARK, 4),
        rect(-56, -110, 112, 106, PAN, 12),
        rect(-44, -72, 88, 50, "#4E403C", 8, 4),
        rect(-34, -62, 68, 30, "#F5A35C", 6, 4), rect(-34, -62, 68, 30, "#FFD36E", 6, 0, 0.5),
        line("M-34-52h68M-34-42h68", "#4E403C", 4, 0.8),
        rect(-60, -118, 120, 14, STEEL_DARK, 6),
        circ(-38, -92, 5, GOLD, 3), circ(-22, -92, 5, GOLD, 3),
        # the kettle
        path("M-40-118q0-26 22-26t22 26z", CORAL, 5), line("M-30-146q12-14 24 0", INK, 5),
        path("M4-130l14-8", INK, 5),
        # the stew pot
        rect(8, -146, 40, 28, STEEL_MID, 6), rect(4, -150, 48, 8, STEEL, 4, 4),
        path("M20-156q2-10 8-14M34-158q2-10 8-14", WHITE, 4, 0.7),
        shine("M-48-104h30", 4, 0.45),
    )


def flour_sacks():
    """Two sacks of flour, one leaning on the other, with a scoop."""
    def sack(x, s, c):
        return group([
            path("M-30 0q-10-40 0-62l8-10h44l8 10q10 22 0 62z", c),
            path("M-22-72q22 8 44 0", "none", 5), line("M-20-64q20 6 40 0", INK, 3, 0.4),
            circ(0, -36, 12, "none", 4, 0.45, color=WOODS[1]),
        ], x, 0, s)
    return j(shadow(0, 0, 60, 10), sack(-22, 1.0, "#F3E3C3"), sack(26, 0.86, "#EAD6B0"),
             path("M40-34l18-8", INK, 5), ell(60, -44, 8, 5, STEEL_MID, 4))


def build():
    d = "StageResources/Prop/ETC/"
    big = {
        "plum_tree": (plum_tree, 260, 310), "round_tree": (round_tree, 200, 240),
        "bush_round": (bush_round, 140, 96), "bush_flowers": (bush_flowers, 140, 96),
        "flower_pot": (flower_pot, 70, 96), "flower_bed": (flower_bed, 220, 90),
        "signboard": (signboard, 150, 176),
        "menu_board": (menu_board, 100, 142), "barrel": (barrel, 90, 110), "crates": (crates, 150, 140),
        "well": (well, 180, 216), "cart_plums": (cart_plums, 270, 200), "windmill_small": (windmill_small, 260, 350),
        "plum_press": (plum_press, 200, 236), "bell_tower": (bell_tower, 160, 380),
        "flower_arch": (flower_arch, 240, 270), "big_plum_statue": (big_plum_statue, 170, 276),
        "car_sign": (car_sign, 110, 212), "mailbox": (mailbox, 80, 156),
        "kitchen_dresser": (kitchen_dresser, 130, 210), "stove_iron": (stove_iron, 130, 210),
        "flour_sacks": (flour_sacks, 150, 100), "plum_topiary": (plum_topiary, 120, 220),
    }
    for name, (f, w, h) in big.items():
        write_foot(d + name, f(), w, h)
    lamp, _ = lamp_post()
    write_foot(d + "lamp_post", lamp, 80, 240)
    write(d + "fence_wood", fence_wood(), -130, -86, 260, 92, pivot="origin", slice_=(20, 0, 20, 0))
    write(d + "awning_striped", awning_striped(), -124, -76, 248, 80, pivot="origin", slice_=(24, 0, 24, 0))
    write(d + "window_pane", window_pane(), -60, -100, 120, 104, pivot="origin")
    write(d + "lantern_string", lantern_string(), -244, -76, 488, 80)
    for kind in ("window", "hatch", "plant", "pie", "jars"):
        write(d + "shopfront_" + kind, shopfront(kind), -FRONT_W, -108, 2 * FRONT_W, 120, pivot="origin")
        write(d + "shopfront_garland_" + kind, shopfront(kind, True), -FRONT_W, -108, 2 * FRONT_W, 120,
              pivot="origin")
    write(d + "shopfront_lit", shopfront_lit(), -FRONT_W, -108, 2 * FRONT_W, 120, pivot="origin")
    n = "StageResources/Prop/NightProp/"
    body, defs = lamp_glow()
    write(n + "lamp_glow", body, -80, -270, 160, 280, pivot="origin", defs=defs)
    write(n + "window_lit", window_pane(True), -60, -100, 120, 104, pivot="origin")
    body, defs = light_round()
    write_centred("StageResources/Light/light_round", body, 360, 360, defs=defs)


if __name__ == "__main__":
    build()
