"""The fishing harbour (area 1): its ground, props, furniture, landmarks, foods, badges and world-map picture."""

import math
import random

from ink import *
import draw_boxes as B
import draw_hall as H
import draw_kitchen as K
import draw_props as P
import draw_tiles as TL

SEA = "#6DBBE8"
SEA_DEEP = "#4A95C9"
SEA_LIGHT = "#A8DDF5"
FOAM = "#EAF8FF"
SAND_FILL = "#F3D9A4"
SAND_DARK = "#E2C285"
DOCK = "#C9A57C"
DOCK_DARK = "#A88660"
DOCK_LIGHT = "#E3C69F"
NAVY = "#3F6E99"
NAVY_LIGHT = "#5C8DBA"
ROPE = "#E2C187"
ROPE_DARK = "#B8955A"
STONE_BLUE = "#C9D3D6"
STONE_BLUE_DARK = "#A3B1B6"
LIGHTHOUSE_RED = "#F2706B"
FISH_BLUE = "#B8CFE0"
ORANGE = "#F5A35C"


# ---------------------------------------------------------------- ground

def sand():
    rng = random.Random(11)
    specks = []
    for _ in range(14):
        x, y = rng.randrange(6, 114), rng.randrange(6, 114)
        specks.append(TL.wrapped(lambda nx, ny: ell(nx, ny, 3, 2, SAND_DARK, 0, 0.8), x, y, 6))
    shells = TL.wrapped(lambda nx, ny: j(path(f"M{nx - 7} {ny + 3}q7-14 14 0z", "#FBE7DA", 2.5, color="#D9A48C")),
                        84, 30, 10)
    return j(TL.base(SAND_FILL), specks, shells,
             TL.wrapped(lambda nx, ny: line(f"M{nx} {ny}q8-4 16 0", "#FFF1CF", 3, 0.7), 20, 84, 20))


def dock_planks():
    return j(
        TL.base(DOCK),
        line("M0 1.5h120M0 31.5h120M0 61.5h120M0 91.5h120", DOCK_DARK, 3),
        line("M30 1.5v30M90 31.5v30M50 61.5v30M110 91.5v30M10 91.5v30", DOCK_DARK, 3),
        line("M8 16h16M60 46h20M20 76h18M70 106h24", "#B8966E", 3, 0.8),
        circ(36, 9, 2, DOCK_DARK, 0), circ(84, 39, 2, DOCK_DARK, 0), circ(56, 69, 2, DOCK_DARK, 0),
        circ(104, 99, 2, DOCK_DARK, 0),
    )


def harbour_stone():
    out = [TL.base(STONE_BLUE_DARK)]
    for (x, y, w, h, tone) in [(2, 2, 56, 56, "#D3DCDF"), (62, 2, 56, 36, "#C5D0D4"), (62, 42, 56, 16, "#D9E1E3"),
                               (2, 62, 36, 56, "#C8D2D5"), (42, 62, 76, 56, "#D0D9DC")]:
        out += [rect(x + 1, y + 2, w - 2, h - 2, "#9AA8AE", 8, 0), rect(x + 1, y + 1, w - 2, h - 3, tone, 8, 0),
                line(f"M{x + 8} {y + 8}h{max(w - 30, 6)}", WHITE, 3, 0.45)]
    return j(out)


def tile_sea():
    return j(TL.checker(CREAM, "#CFE6F5"), line("M30 30l0 0M90 90l0 0", SEA, 6, 0.3))


def wall_whitewash():
    return j(
        TL.base("#F7F3EA"),
        rect(0, 70, 120, 22, SEA, 0, 0),
        line("M0 70h120M0 92h120", NAVY, 3, 0.6),
        line("M0 30h120", "#E6DFD0", 3),
        line("M40 0v30M100 30v40M20 92v28M80 92v28", "#E6DFD0", 3),
    )


def sea_water():
    waves = [TL.wrapped(lambda nx, ny: line(f"M{nx - 16} {ny}q8-8 16 0t16 0", FOAM, 4, 0.8), x, y, 20)
             for x, y in [(24, 24), (84, 54), (30, 92)]]
    return j(TL.base(SEA), waves, TL.wrapped(lambda nx, ny: ell(nx, ny, 10, 3, SEA_LIGHT, 0, 0.8), 96, 10, 12))


# ---------------------------------------------------------------- props

def bollard():
    return j(
        shadow(0, 0, 30, 8),
        path("M-20 0v-40q0-8 8-8h24q8 0 8 8v40z", "#5E6B6E"),
        ell(0, -52, 26, 10, "#7A878A"),
        path("M-26-34q26 12 52 0", "none", 7, color=ROPE),
        line("M-26-34q26 12 52 0", ROPE_DARK, 2, 0.8),
        shine("M-12-40v30", 4, 0.5),
    )


def anchor_shape(fill=NAVY, s=1.0):
    return group([
        circ(0, -112, 14, "none", 7, color=INK), circ(0, -112, 14, "none", 3, color=fill),
        line("M0-98v86M-28-74h56", INK, 14), line("M0-98v86M-28-74h56", fill, 6),
        line("M-46-40q6 36 46 36q40 0 46-36", INK, 14), line("M-46-40q6 36 46 36q40 0 46-36", fill, 6),
        path("M-56-44l12-14 8 18z", fill, 5), path("M56-44l-12-14-8 18z", fill, 5),
        line("M-4-92v70", WHITE, 3, 0.5),
    ], 0, 0, s)


def anchor():
    return j(shadow(0, 0, 50, 10), group([anchor_shape()], 0, -6, 1))


def fish_crates():
    def crate(x, y, w=90, h=50):
        fish = [group([path("M-14 0q6-8 16-8l8-6v18l-8-4q-10 0-16 0z", FISH_BLUE, 3),
                       circ(-8, -3, 1.6, INK, 0)], x - 22 + 22 * k, y - h + 2, 1, -10 + 10 * k) for k in range(3)]
        return j(fish, rect(x - w / 2, y - h, w, h, "#7FB6D9", 8),
                 line(f"M{x - w / 2 + 8} {y - h / 2}h{w - 16}", NAVY, 3, 0.6),
                 rect(x - w / 2 + 6, y - h + 6, w - 12, 10, WHITE, 4, 0, 0.3))
    return j(shadow(0, 0, 72, 12), crate(-20, -2), crate(26, -44, 80, 44), crate(34, -2, 70, 46))


def rope_coil():
    return j(
        shadow(0, 0, 42, 10),
        ell(0, -12, 40, 16, ROPE),
        ell(0, -16, 30, 11, "none", 5, color=ROPE_DARK),
        ell(0, -18, 18, 6, "#C9A46A"),
        ell(0, -18, 18, 6, "none", 4),
        line("M30-14q18 6 26 16", INK, 9), line("M30-14q18 6 26 16", ROPE, 4),
        shine("M-26-22q10-6 24-6", 3, 0.6),
    )


def buoy(x, y, c, s=1.0):
    return group([
        path("M-18 0q0-36 18-36t18 36z", c),
        rect(-20, -22, 40, 10, WHITE, 3, 4),
        ell(0, 0, 20, 6, c, 4),
        line("M0-36v-12", INK, 4), circ(0, -50, 4, GOLD, 3),
        shine("M-10-28q2-4 6-6", 3, 0.8),
    ], x, y, s)


def buoy_stack():
    return j(shadow(0, 0, 56, 10), buoy(-26, -4, LIGHTHOUSE_RED), buoy(24, -2, GOLD, 0.9), buoy(0, -34, SEA, 0.85))


def rowboat():
    hull = "M-96-34q96 14 192 0q-10 30-40 34h-112q-30-4-40-34z"
    return j(
        shadow(0, 0, 100, 12),
        path(hull, WHITE),
        path("M-92-26q92 12 184 0q-2 8-6 12q-86 10-172 0q-4-4-6-12z", SEA, 0),
        path(hull),
        path("M-96-34q96-10 192 0", DOCK_DARK, 5),
        line("M-40-30v-4M40-30v-4", INK, 6),
        line("M-10-40l70-50", INK, 10), line("M-10-40l70-50", DOCK_LIGHT, 4),
        path("M56-96q12-4 16 6l-12 10z", DOCK_LIGHT, 4),
        shine("M-70-18h40", 4, 0.6),
    )


def gull_post():
    return j(
        shadow(0, 0, 26, 7),
        rect(-12, -96, 24, 96, DOCK, 6),
        line("M-12-40h24M-12-70h24", DOCK_DARK, 3),
        # the gull, sitting
        ell(0, -112, 22, 14, WHITE),
        path("M-6-120q10-10 22-2q-4 10-22 2z", "#D7DEE3", 4),
        circ(-16, -124, 10, WHITE, 4),
        path("M-26-126l-12 4 12 3z", ORANGE, 3),
        circ(-18, -127, 2, INK, 0),
        path("M18-108l12-4-4 10z", "#8D93A3", 3),
    )


def harbour_lamp(lit=False):
    out = [shadow(0, 0, 26, 8)]
    defs = ""
    if lit:
        defs = rad_grad("hg", [(0, "#FFE9A8", 1), (0.45, "#FFD97A", 0.55), (1, "#FFD97A", 0)])
        out.append('<circle cx="0" cy="-186" r="76" fill="url(#hg)"/>')
    out += [
        path("M-18 0v-14q0-8 8-8h20q8 0 8 8v14z", NAVY),
        rect(-6, -166, 12, 148, NAVY, 6),
        line("M-2-146v116", NAVY_LIGHT, 3, 0.7),
        line("M0-150h30", INK, 10), line("M0-150h30", NAVY, 4),
        circ(30, -144, 10, "none", 4),
        rect(-18, -202, 36, 36, "#FFE9A8" if lit else "#EAF4F6", 6),
        line("M0-202v36M-18-184h36", NAVY, 4),
        path("M-24-202h48l-24-18z", NAVY),
        circ(0, -224, 5, NAVY, 4),
    ]
    return j(out), defs


def life_ring():
    return j(
        shadow(0, 0, 28, 8),
        rect(-8, -130, 16, 130, DOCK, 5),
        circ(0, -96, 32, WHITE, 5),
        path("M0-128a32 32 0 0 1 32 32h-14a18 18 0 0 0-18-18z", LIGHTHOUSE_RED, 0),
        path("M0-64a32 32 0 0 1-32-32h14a18 18 0 0 0 18 18z", LIGHTHOUSE_RED, 0),
        circ(0, -96, 32, "none", 5), circ(0, -96, 18, "none", 5),
        shine("M-22-112q6-8 14-10", 4, 0.7),
    )


def porthole(lit=False):
    glass = "#FFE3A0" if lit else "#BFE6F2"
    return j(
        rect(-50, -96, 100, 92, "#F7F3EA", 0, 0, 0),
        circ(0, -52, 38, "#C9A646", 5),
        circ(0, -52, 28, glass, 5),
        [circ(38 * math.cos(a), -52 + 38 * math.sin(a), 3.5, "#8A6A2A", 0) for a in
         [k * math.pi / 4 + math.pi / 8 for k in range(8)]],
        shine("M-14-64q6-8 14-8", 5, 0.8),
        line("M-8-44l16-16", WHITE, 3, 0.5) if not lit else "",
    )




def fish_sign():
    fish = "M-50 0q10-34 48-34q30 0 44 22l20-20q6 32 0 64l-20-20q-14 22-44 22q-38 0-48-34z"
    return j(
        shadow(0, 0, 30, 8),
        rect(-6, -100, 12, 100, DOCK_DARK, 5),
        group([path(fish, SEA), path("M-44 4q40 20 86 0q-14 22-44 24q-30 0-42-24z", SEA_DEEP, 0),
               path(fish), circ(-26, -8, 6, WHITE, 3), circ(-26, -8, 2.5, INK, 0),
               line("M-4-20q8 20 0 40M10-18q8 18 0 36", WHITE, 4, 0.6),
               shine("M-34-20q10-10 24-10", 4, 0.8)], 0, -132, 0.9),
    )


def shell_pot():
    return j(
        shadow(0, 0, 30, 8),
        path("M-26-40h52l-8 40h-36z", "#7FB6D9"),
        line("M-22-26h44", NAVY, 3, 0.5),
        path("M-14-44q14-30 28 0z", "#FBE7DA", 4),
        line("M0-70v26M-6-66l6 22M6-66l-6 22", "#D9A48C", 2),
        path("M-30-42q-4-22 10-26l6 24z", "#7CD067", 4),
        path("M30-42q4-22-10-26l-6 24z", "#7CD067", 4),
        rect(-30, -48, 60, 10, "#9CCBE6", 4, 4),
    )


def dune_grass():
    blades = "M-30 0q-6-40-20-56M-16 0q0-50 8-70M0 0q-4-46-16-64M10 0q6-52 24-66M24 0q4-30 22-44M-4 0q6-40 20-52"
    return j(
        shadow(0, 2, 50, 10),
        path("M-50 0q0-20 50-20t50 20z", SAND_DARK, 4),
        line(blades, INK, 9), line(blades, "#9CC27A", 4),
        line("M-8-60l-4-14M22-60l6-10", "#C9B26A", 5),
    )


def net_rack():
    posts = line("M-100 0v-170M100 0v-170", INK, 14) + line("M-100 0v-170M100 0v-170", DOCK, 7)
    mesh = []
    for k in range(-4, 5):
        mesh.append(f"M{k * 20} -150q{4 if k % 2 else -4} 60 {k * 3} 110")
    horiz = "M-92-140q92 20 184 0M-92-110q92 20 184 0M-92-80q92 18 184 0M-92-54q92 16 184 0"
    return j(
        shadow(0, 0, 116, 14),
        posts,
        line("M-110-160h220", INK, 12), line("M-110-160h220", DOCK_LIGHT, 5),
        path("M-92-156q92 30 184 0v96q-92 40-184 0z", "#E8DFC4", 0, 0.55),
        line(" ".join(mesh) + horiz, "#8A7350", 3),
        path("M-92-156q92 30 184 0v96q-92 40-184 0z", "none", 4),
        buoy(-56, -50, LIGHTHOUSE_RED, 0.6), buoy(60, -44, GOLD, 0.55),
        group([path("M-14 0q6-8 16-8l8-6v18l-8-4q-10 0-16 0z", FISH_BLUE, 3)], 10, -90, 1.4, 80),
    )


def lobster_pot():
    """A round-topped slatted trap with a float tied on, as left to dry on the sand."""
    slats = "M-40-8q0-46 40-52M-14-6q-2-40 14-54M14-6q2-40-14-54M40-8q0-46-40-52"
    return j(
        shadow(0, 0, 56, 10),
        path("M-52 0v-22q0-46 52-50q52 4 52 50v22z", "#F4E7C6"),
        line(slats, DOCK_DARK, 5),
        line("M-50-24q50 14 100 0M-46-44q46 12 92 0", "#8A7350", 3, 0.8),
        path("M-52 0v-22q0-46 52-50q52 4 52 50v22z", "none", 5),
        rect(-56, -12, 112, 14, DOCK, 6, 5),
        ell(0, -30, 14, 9, "#A88660", 4),
        line("M40-50q24-10 34 4", INK, 8), line("M40-50q24-10 34 4", ROPE, 3),
        buoy(74, 4, GOLD, 0.62),
        shine("M-34-46q12-16 30-18", 4, 0.6),
    )


def oar_rack():
    """Two oars crossed over a post stuck in the sand, with a coil of rope hung on its peg."""
    def oar(rot, blade):
        return group([
            line("M0 80v-130", INK, 12), line("M0 80v-130", DOCK_LIGHT, 5),
            path("M-14-50q-4-40 14-56q18 16 14 56z", blade),
            line("M0-60v-34", WHITE, 3, 0.5),
        ], 0, -110, 1, rot)
    return j(
        shadow(0, 0, 50, 10),
        oar(-22, SEA), oar(22, LIGHTHOUSE_RED),
        rect(-10, -120, 20, 120, DOCK, 6),
        line("M-10-24h20", DOCK_DARK, 4),
        path("M-20-70q20 40 40 0", "none", 7, color=ROPE), line("M-20-70q20 40 40 0", ROPE_DARK, 2, 0.7),
        circ(0, -124, 9, DOCK_DARK, 4),
        shine("M-4-110v60", 3, 0.5),
    )


def lighthouse(lit=False):
    defs = ""
    out = [shadow(0, 0, 80, 14)]
    if lit:
        defs = rad_grad("lh", [(0, "#FFF3C0", 1), (0.4, "#FFE08A", 0.6), (1, "#FFE08A", 0)])
        out.append('<circle cx="0" cy="-300" r="120" fill="url(#lh)"/>')
    out += [
        path("M-70 0q-4-30 20-38h100q24 8 20 38z", STONE_BLUE, 5),
        path("M-46-36l14-230h64l14 230z", WHITE),
        path("M-44-70l4-46h80l4 46z", LIGHTHOUSE_RED, 0),
        path("M-38-160l4-46h68l4 46z", LIGHTHOUSE_RED, 0),
        path("M-46-36l14-230h64l14 230z"),
        rect(-10, -80, 20, 44, NAVY, 8, 4),
        rect(-8, -240, 16, 22, "#BFE6F2", 6, 4),
        rect(-44, -282, 88, 16, NAVY, 6),
        rect(-30, -330, 60, 50, "#FFE9A8" if lit else "#E8F7FA", 8),
        line("M-10-330v50M10-330v50", NAVY, 4),
        path("M-40-330h80l-40-34z", LIGHTHOUSE_RED),
        circ(0, -368, 6, GOLD, 4),
        shine("M-24-226l-6 170", 6, 0.55),
    ]
    return j(out), defs


def boat_dry():
    hull = "M-110-70q110 18 220 0q-14 44-56 56h-108q-42-12-56-56z"
    return j(
        shadow(0, 0, 110, 14),
        line("M-70 0l20-30M70 0l-20-30M-20 0v-24M30 0v-24", INK, 12),
        line("M-70 0l20-30M70 0l-20-30M-20 0v-24M30 0v-24", DOCK_DARK, 5),
        path(hull, LIGHTHOUSE_RED),
        path("M-104-58q104 16 208 0q-2 8-6 14q-98 14-196 0q-4-6-6-14z", WHITE, 0),
        path(hull),
        path("M-110-70q110-10 220 0", DOCK_DARK, 5),
        line("M0-74v-150", INK, 12), line("M0-74v-150", DOCK_LIGHT, 5),
        path("M6-216q60 50 70 130h-70z", "#FFF7E8"),
        line("M16-180q30 30 40 80", "#E6DFD0", 4),
        path("M-4-224l-30 10 30 10z", SEA, 4),
        rect(-40, -60, 30, 16, WHITE, 4, 0, 0.3),
        shine("M-80-50h60", 4, 0.6),
    )


def fish_scale():
    return j(
        shadow(0, 0, 66, 12),
        rect(-60, -40, 120, 40, DOCK_DARK, 8),
        rect(-66, -54, 132, 18, DOCK_LIGHT, 6),
        line("M-46-54v-150M46-54v-150", INK, 12), line("M-46-54v-150M46-54v-150", NAVY, 5),
        line("M-56-204h112", INK, 12), line("M-56-204h112", NAVY, 5),
        line("M0-204v26", INK, 4),
        circ(0, -152, 28, WHITE, 5),
        line("M0-152l14-14", LIGHTHOUSE_RED, 4), circ(0, -152, 3, INK, 0),
        path("M-30-114h60l-8 20h-44z", STEEL_MID),
        line("M0-124v-4", INK, 4),
        group([path("M-22 0q8-12 24-12l12-8v28l-12-6q-16 0-24-2z", FISH_BLUE, 4),
               circ(-12, -4, 2.2, INK, 0)], 0, -100, 1.2),
        rect(-30, -46, 60, 8, WHITE, 3, 0, 0.4),
    )


def crab_sign():
    crab = j(
        ell(0, 0, 48, 30, LIGHTHOUSE_RED),
        line("M-40 10l-22 14M-44 0l-26 4M40 10l22 14M44 0l26 4", INK, 8),
        line("M-40 10l-22 14M-44 0l-26 4M40 10l22 14M44 0l26 4", LIGHTHOUSE_RED, 3),
        path("M-36-22q-30-10-30-36q10 4 14 14q4-12 14-14q-4 18 8 30z", LIGHTHOUSE_RED, 4),
        path("M36-22q30-10 30-36q-10 4-14 14q-4-12-14-14q4 18-8 30z", LIGHTHOUSE_RED, 4),
        line("M-12-26v-14M12-26v-14", INK, 4),
        circ(-12, -44, 7, WHITE, 4), circ(12, -44, 7, WHITE, 4),
        circ(-11, -44, 3, INK, 0), circ(13, -44, 3, INK, 0),
        path("M-12 4q12 10 24 0", "none", 4),
        shine("M-30-12q10-10 24-12", 4, 0.7),
    )
    return j(
        shadow(0, 0, 34, 9),
        rect(-8, -150, 16, 150, NAVY, 6),
        rect(-60, -120, 120, 40, WHITE, 10),
        [rect(-60 + 24 * k, -88, 12, 8, SEA, 0, 0) for k in range(5)],
        rect(-60, -120, 120, 40, "none", 10),
        group([crab], 0, -176, 0.9),
    )


def beacon(lit=False):
    defs = ""
    out = [shadow(0, 0, 56, 12)]
    if lit:
        defs = rad_grad("bc", [(0, "#FFF3C0", 1), (0.4, "#FFD97A", 0.6), (1, "#FFD97A", 0)])
        out.append('<circle cx="0" cy="-200" r="100" fill="url(#bc)"/>')
    out += [
        rect(-50, -30, 100, 30, STONE_BLUE, 8),
        line("M-36-30l22-150M36-30l-22-150M-30-80h60M-22-130h44", INK, 12),
        line("M-36-30l22-150M36-30l-22-150M-30-80h60M-22-130h44", NAVY, 5),
        rect(-30, -190, 60, 14, NAVY, 6),
        path("M-22-190v-30q22-20 44 0v30z", "#FFE9A8" if lit else "#FFF3C8"),
        line("M0-190v-40", NAVY, 4),
        path("M-28-222h56l-28-20z", LIGHTHOUSE_RED),
        circ(0, -246, 5, GOLD, 3),
        shine("M-12-214q2-6 8-8", 4, 0.8),
    ]
    return j(out), defs


def ship_wheel():
    spokes = "".join(f"M{50 * math.cos(a):.1f} {-150 + 50 * math.sin(a):.1f}L{-50 * math.cos(a):.1f} "
                     f"{-150 - 50 * math.sin(a):.1f}" for a in [k * math.pi / 4 for k in range(4)])
    handles = [line(f"M{56 * math.cos(a):.1f} {-150 + 56 * math.sin(a):.1f}l{14 * math.cos(a):.1f} "
                    f"{14 * math.sin(a):.1f}", INK, 14) + line(
        f"M{56 * math.cos(a):.1f} {-150 + 56 * math.sin(a):.1f}l{14 * math.cos(a):.1f} {14 * math.sin(a):.1f}",
        DOCK_LIGHT, 7) for a in [k * math.pi / 4 for k in range(8)]]
    return j(
        shadow(0, 0, 70, 12),
        path("M-64 0v-30q0-10 10-10h108q10 0 10 10v30z", STONE_BLUE),
        rect(-40, -64, 80, 26, STONE_BLUE_DARK, 6),
        line("M0-64v-30", INK, 14), line("M0-64v-30", DOCK_DARK, 6),
        handles,
        line(spokes, INK, 12), line(spokes, DOCK, 5),
        circ(0, -150, 50, "none", 16), circ(0, -150, 50, "none", 8, color=DOCK),
        circ(0, -150, 14, GOLD, 5),
        shine("M-36-184q14-14 30-16", 4, 0.6),
    )


# ---------------------------------------------------------------- furniture

def barrel_table():
    return j(
        shadow(0, -2, 54, 11),
        path("M-40-58q-6 28 0 52q40 10 80 0q6-24 0-52z", DOCK),
        line("M-42-44q42 8 84 0M-42-18q42 8 84 0", NAVY, 5),
        line("M-20-56v48M14-56v50", DOCK_DARK, 3),
        path("M-66-66v8q0 18 66 18t66-18v-8z", DOCK_DARK),
        ell(0, -66, 66, 28, DOCK_LIGHT),
        ell(0, -66, 50, 19, "none", 3, 0.8, color=DOCK),
        line("M-40-70h80M-30-58h60", DOCK, 3, 0.6),
        shine("M-48-78q20-12 48-14", 5, 0.6),
    )


def harbour_long(n):
    hw = 60 * n + 6
    legs = [rect(x - 6, -40, 12, 36, DOCK_DARK, 4, 4) for x in (-hw + 16, hw - 16)]
    if n >= 3:
        legs.append(rect(-6, -40, 12, 36, DOCK_DARK, 4, 4))
    checks = [rect(-hw + 14 + 24 * k, -68, 12, 10, SEA, 0, 0, 0.8) for k in range(int((2 * hw - 28) // 24))]
    return j(
        shadow(0, -3, hw + 6, 11),
        legs,
        rect(-hw, -66, 2 * hw, 22, DOCK_DARK, 8),
        rect(-hw - 4, -130, 2 * hw + 8, 74, DOCK_LIGHT, 14),
        rect(-hw + 14, -124, 2 * hw - 28, 66, WHITE, 6, 4),
        [rect(-hw + 14 + 24 * k, -124, 12, 66, SEA, 0, 0, 0.35) for k in range(int((2 * hw - 28) // 24))],
        checks,
        line(f"M{-hw + 16} -98h{2 * hw - 32}", SEA, 8, 0.3),
        rect(-hw + 14, -124, 2 * hw - 28, 66, "none", 6, 4),
        shine(f"M{-hw + 10} -120h{hw * 0.5:.0f}", 5, 0.6),
    )




def harbour_kiosk():
    stripes = [rect(-120 + 40 * i, -190, 40, 40, SEA if i % 2 == 0 else WHITE, 0, 0) for i in range(6)]
    edge = "M-124-190h248v40" + "".join("q-20 16-41 0" for _ in range(5)) + "q-21 16-43 0z"
    return j(
        shadow(0, -4, 128, 12),
        rect(-110, -150, 220, 146, "#F7F3EA", 12),
        rect(-110, -40, 220, 36, NAVY, 10),
        line("M-110-22h220", INK, 3, 0.15),
        circ(0, -90, 40, "#C9A646", 5),
        circ(0, -90, 30, "#FFE3A8", 5),
        line("M-14-104l-8 14M6-110l-10 20", WHITE, 5, 0.7),
        rect(-84, -56, 168, 16, DOCK_LIGHT, 6),
        stripes, path(edge, "none", 5),
        rect(-130, -198, 260, 14, NAVY, 7, 5),
        group([path("M-14 0q6-8 16-8l8-6v18l-8-4q-10 0-16 0z", FISH_BLUE, 3)], 80, -100, 1.1),
    )


def drum_stool():
    return j(
        shadow(0, -2, 30, 8),
        path("M-24-42q-4 18 0 38q24 6 48 0q4-20 0-38z", SEA),
        line("M-25-30q25 6 50 0M-25-14q25 6 50 0", NAVY, 4),
        path("M-28-44v6q0 10 28 10t28-10v-6z", ROPE_DARK),
        ell(0, -44, 28, 11, ROPE),
        ell(0, -44, 18, 6, "none", 3, 0.8, color=ROPE_DARK),
        shine("M-16-48q8-5 18-5", 4, 0.7),
    )


def deck_chair_front():
    return j(
        shadow(0, -2, 36, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", DOCK_DARK, 5),
        rect(-30, -110, 60, 62, DOCK_LIGHT, 14),
        [rect(-24, -104 + 14 * k, 48, 7, SEA if k % 2 == 0 else WHITE, 3, 0) for k in range(4)],
        rect(-30, -110, 60, 62, "none", 14),
        path("M-34-56v10q0 8 34 8t34-8v-10z", DOCK_DARK),
        ell(0, -56, 34, 14, SEA),
        shine("M-20-60q10-6 22-6", 4, 0.7),
    )


def deck_chair_back():
    return j(
        shadow(0, -2, 38, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", DOCK_DARK, 5),
        path("M-38-60v8q0 10 38 10t38-10v-8z", NAVY),
        ell(0, -60, 38, 15, SEA),
        line("M-24-100v72M24-100v72", INK, 14), line("M-24-100v72M24-100v72", DOCK_LIGHT, 6),
        rect(-32, -108, 64, 20, DOCK_LIGHT, 10),
        line("M-20-98h40", SEA, 5),
        rect(-26, -76, 52, 12, DOCK_LIGHT, 6),
        shine("M-22-102h16", 4, 0.6),
    )


def harbour_serving():
    return j(
        rect(-146, -12, 292, 16, INK, 8, 0, 0.16),
        rect(-142, -56, 284, 52, NAVY, 12),
        rect(-142, -34, 284, 9, WHITE, 0, 0, 0.3),
        rect(-148, -122, 296, 80, DOCK_LIGHT, 14),
        rect(-140, -66, 280, 14, "#F3DDB5", 0, 0),
        line("M-140-66h280", DOCK, 3),
        shine("M-128-108h256", 5, 0.7),
        shadow(-110, -82, 22, 6, 0.2),
        ell(-110, -84, 22, 7, STEEL_DARK, 4),
        path("M-128-86q0-24 18-24t18 24z", GOLD, 5),
        line("M-122-94q2-8 8-10", WHITE, 4, 0.85),
        rect(-114, -118, 8, 8, "#E59A23", 3, 3),
    )


# ---------------------------------------------------------------- foods

def bowl(fill, rim="#FFFFFF", band=SEA):
    return j(
        path("M-46-4q0 40 46 40t46-40z", rim),
        path("M-40 10q40 14 80 0", "none", 5, 0.9, color=band),
        path("M-46-4q0 40 46 40t46-40z"),
        ell(0, -4, 46, 14, fill),
    )


def sea_soda():
    glass = "M-24-30h48l-6 68q-18 8-36 0z"
    return j(
        shadow(0, 44, 30, 7),
        line("M6-22 18-52h14", INK, 12), line("M6-22 18-52h14", WHITE, 5),
        path(glass, "#E8F7FA", 0),
        path("M-21-6h42l-4 42q-17 7-34 0z", SEA, 0),
        path("M-21-6q10-8 21 0t21 0v10q-10 8-21 0t-21 0z", SEA_LIGHT, 0),
        circ(-8, 16, 4, WHITE, 2.5), circ(6, 24, 3, WHITE, 2.5), circ(10, 6, 2.5, WHITE, 2),
        path(glass),
        path("M-30-30q0-10 8-10q4-12 16-8q8-10 20-2q12-2 14 10q8 0 6 10z", WHITE, 4),
        ell(22, -30, 12, 12, "#FFE27A", 4), line("M22-38v16M14-30h16", "#E9AE2E", 3),
        shine("M-14 0l2 26", 4, 0.7),
    )


def taiyaki():
    fish = "M-44 4q4-30 40-32q26 0 38 16l16-14q6 22 0 44l-16-12q-12 16-38 14q-36-2-40-16z"
    return j(
        shadow(0, 34, 50, 7),
        path(fish, "#E9A955"),
        path("M-40 12q40 18 82-2q-10 16-38 16q-36-2-44-14z", "#C9803A", 0),
        path(fish),
        path("M8-22q8 22 0 44M20-18q6 18 0 32", "none", 4, color="#C9803A"),
        [path(f"M{-8 + 9 * c} {-12 + 9 * r}q4 3 0 6q-4-3 0-6z", "#D48F44", 0)
         for r in range(3) for c in range(2)],
        circ(-28, -6, 5, "#FFF1DA", 3), circ(-28, -6, 2, INK, 0),
        path("M-40 6q4 4 10 2", "none", 3),
        shine("M-28-18q10-8 24-8", 4, 0.8),
    )


def grilled_squid():
    body = "M-12-50q12-16 24 0l6 56q-18 10-36 0z"
    return j(
        shadow(0, 46, 36, 7),
        line("M0 50v-108", INK, 9), line("M0 50v-108", DOCK_LIGHT, 4),
        path("M-24 2q-6 20-14 26M-14 6q-4 22-8 30M0 6v32M14 6q4 22 8 30M24 2q6 20 14 26", "none", 9),
        path("M-24 2q-6 20-14 26M-14 6q-4 22-8 30M0 6v32M14 6q4 22 8 30M24 2q6 20 14 26", "none", 4,
             color="#F5B27A"),
        path(body, "#F5B27A"),
        path("M-20-60l20-14 20 14-8 14h-24z", "#F5B27A"),
        line("M-10-34l20-8M-12-18l24-8M-14-2l28-8", "#B9652F", 5, 0.9),
        circ(-8, 0, 3, INK, 0), circ(8, 0, 3, INK, 0),
        shine("M-8-44q2-8 6-10", 4, 0.8),
    )


def sushi_roll():
    def roll(x, y, fill):
        return j(
            ell(x, y + 6, 22, 10, "#2F4A3C"),
            rect(x - 22, y - 8, 44, 14, "#2F4A3C", 0, 0),
            ell(x, y - 8, 22, 10, WHITE, 4),
            ell(x, y - 8, 9, 4.5, fill, 0),
            line(f"M{x - 22} {y - 8}v14M{x + 22} {y - 8}v14", INK, 5),
            path(f"M{x - 22} {y + 6}a22 10 0 0 0 44 0", "none", 5),
        )
    return j(
        shadow(0, 40, 50, 7),
        rect(-52, 16, 104, 20, DOCK_LIGHT, 6),
        line("M-44 36v6M44 36v6", INK, 6),
        roll(-26, 0, "#F58F6B"), roll(24, 2, "#7CD067"), roll(-2, -24, "#FFD95A"),
        path("M30-30q8-6 16 0q-4 8-16 0z", "#7CD067", 3),
        shine("M-44 20h24", 3, 0.7),
    )


def clam_chowder():
    return j(
        shadow(0, 42, 48, 7),
        bowl("#FFF1DA", band=NAVY),
        ell(0, -4, 36, 9, "#FFF7EC", 0),
        path("M-20-8q6-8 12 0z", "#F6E3C6", 3),
        path("M10-10q6-9 12 0z", "#F6E3C6", 3),
        circ(-4, 0, 3, ORANGE, 0), circ(18, 0, 2.5, "#7CD067", 0), circ(-26, -2, 2.5, "#7CD067", 0),
        circ(4, -8, 2.5, ORANGE, 0),
        group([path("M0 0q-14 0-18-14q18-10 36 0q-4 14-18 14z", "#F6E3C6", 4),
               line("M0-2v-12M-8-4l6-10M8-4l-6-10", "#D9B89A", 2)], 34, -22, 0.9, 20),
        shine("M-36 10q6 10 16 14", 4, 0.7),
    )


def fish_chips():
    return j(
        shadow(0, 44, 46, 7),
        [rect(-30 + 10 * k, -40 + (k % 3) * 6, 9, 44, "#FFD95A", 3, 3) for k in range(6)],
        path("M-40-8h80l-10 48h-60z", WHITE),
        [rect(-36 + 16 * k, -8, 8, 48, SEA, 0, 0, 0.9) for k in range(5)],
        path("M-40-8h80l-10 48h-60z", "none", 5),
        group([path("M-20 0q2-14 20-16q16 0 22 10l10-8q4 12 0 24l-10-8q-6 12-22 10q-18 0-20-12z", "#E9A955"),
               line("M-6-10v16M4-12v18", "#C9803A", 3)], 20, -36, 1, -25),
        shine("M-30 0h16", 4, 0.6),
    )


def fish_pie():
    return j(
        shadow(0, 40, 50, 7),
        path("M-48 4v14q0 18 48 18t48-18v-14z", "#7FB6D9"),
        line("M-40 22q40 10 80 0", WHITE, 4, 0.6),
        ell(0, 4, 48, 20, "#F2B866"),
        ell(0, 4, 36, 13, "none", 3, color="#D9924A"),
        line("M-20 2l6 4M0 0l6 4M20 2l6 4", "#D9924A", 3),
        # a fish head and tail poking through the crust
        path("M-34-2q-4-30 8-34q10 8 6 34z", FISH_BLUE, 4), circ(-28, -22, 3, INK, 0),
        path("M28-2l4-22 10-8q2 14-4 24l-6 6z", FISH_BLUE, 4),
        shine("M-30 14q10 6 24 6", 4, 0.6),
    )


def blue_jelly():
    shape = "M-36 30q-6-50 10-62h52q16 12 10 62z"
    return j(
        shadow(0, 40, 46, 7),
        ell(0, 32, 46, 10, WHITE),
        path(shape, SEA_LIGHT, 0),
        path("M-36 30q-2-20 2-30h68q4 10 2 30z", SEA, 0),
        path("M-32-4q-1-10 2-16h60q3 6 2 16z", "#C8ECFA", 0),
        path(shape),
        circ(-12, 14, 4, WHITE, 0, 0.8), circ(12, 6, 3, WHITE, 0, 0.8),
        path("M-22-34q22-16 44 0", WHITE, 4),
        ell(0, -40, 10, 9, LIGHTHOUSE_RED, 4),
        shine("M-26 20q-2-20 2-34", 4, 0.7),
    )


def sea_salt_ice_cream():
    return j(
        shadow(0, 46, 28, 6),
        path("M-26 0h52l-10 42h-32z", "#7FB6D9"),
        line("M-22 14h44", NAVY, 3, 0.6),
        path("M-30 0q-4-18 14-20q-2-18 16-20q18 2 16 20q18 2 14 20z", "#DDF3FC"),
        path("M-16-20q16 6 32 0", "none", 4, color="#A8DDF5"),
        path("M-28-4q28 8 56 0", "none", 4, color="#A8DDF5"),
        path("M-4-44q4-10 12-6", "none", 4),
        circ(-12, -14, 2, WHITE, 0), circ(8, -30, 2, WHITE, 0), circ(14, -8, 2, WHITE, 0),
        path("M16-36q14-14 26 0q-14 10-26 0z", "#FBE7DA", 4),
        shine("M-18-10q2-6 8-8", 3, 0.8),
    )


def shrimp_skewer():
    def shrimp(x, y):
        return group([
            path("M-14-8q14-14 26 0q6 12-4 20q-10 4-14-4q6-2 6-8q-4-8-14-8z", ORANGE),
            line("M-4-12q4 6 0 10M4-10q4 6 0 10", "#D9772E", 3),
            path("M8 12l8 8-10 2z", ORANGE, 3),
            circ(-8, -8, 2, INK, 0),
        ], x, y, 1.05)
    return j(
        shadow(0, 44, 44, 7),
        line("M-44 40l88-80", INK, 9), line("M-44 40l88-80", DOCK_LIGHT, 4),
        shrimp(-22, 20), shrimp(0, 0), shrimp(22, -20),
        ell(28, 30, 12, 10, "#FFE27A", 4), line("M20 30h16", "#E9AE2E", 3),
        shine("M-12-4q4-6 10-6", 3, 0.8),
    )


FOODS = {
    "sea_soda": lambda: group([sea_soda()], 0, 4, 0.88), "taiyaki": taiyaki,
    "grilled_squid": lambda: group([grilled_squid()], 0, 8, 0.82), "sushi_roll": sushi_roll,
    "clam_chowder": clam_chowder, "fish_chips": fish_chips, "fish_pie": fish_pie, "blue_jelly": blue_jelly,
    "sea_salt_ice_cream": sea_salt_ice_cream, "shrimp_skewer": shrimp_skewer,
}

# The landmark of each stage, with its badge scale and foot.
LANDMARKS = [
    (net_rack, 0.32, 30), (lambda: lighthouse()[0], 0.22, 58), (boat_dry, 0.32, 40), (fish_scale, 0.36, 42),
    (crab_sign, 0.34, 46), (lambda: beacon()[0], 0.28, 50), (ship_wheel, 0.38, 40),
]
BADGE_SKY = ["#CFEFF8", "#DDEFFA", "#FCE3E0", "#E4F1F7", "#FFF1C8", "#C9D6F2", "#D7EEF5"]


def area_badge():
    inner = j(
        line("M-20 44q8-6 16 0t16 0M20 52q8-6 16 0t16 0", FOAM, 4, 0.8),
        ell(-24, 32, 30, 9, SAND_FILL, 4),
        group([lighthouse()[0]], -24, 32, 0.2),
        group([rowboat()], 28, 40, 0.32),
    )
    return B.badge(inner, "#CFEFF8", SEA, SEA)


# ---------------------------------------------------------------- the world-map picture

QUAY = [((60, 1900), (80, 1600), (420, 1640), (440, 1400)), ((440, 1400), (460, 1160), (120, 1150), (160, 900)),
        ((160, 900), (200, 680), (560, 700), (560, 480)), ((560, 480), (560, 360), (320, 330), (300, 250))]
SHORE = [(230, 0), (330, 760), (900, 860), (1500, 840), (1920, 700)]


def shore_x(y):
    """Roughly where the sand meets the sea at a height of the map."""
    for (y0, x0), (y1, x1) in zip(SHORE, SHORE[1:]):
        if y0 <= y <= y1:
            return x0 + (x1 - x0) * (y - y0) / (y1 - y0)
    return 700

def area_background():
    W, Hh = 1080, 1920
    rng = random.Random(17)
    out = [rect(0, 0, W, Hh, "#CFEFF8", 0, 0)]
    out += [ell(200, 90, 64, 22, WHITE, 0, 0.9), ell(250, 78, 40, 20, WHITE, 0, 0.9), ell(840, 120, 70, 22, WHITE,
                                                                                           0, 0.9)]
    # the sea down the right side and across the top, the shore winding between
    shore = "M0 230C300 200 620 260 760 330C900 400 820 700 860 900C900 1100 780 1300 840 1500C880 1700 760 1800 " \
            "700 1920H0z"
    out += [rect(0, 180, W, Hh - 180, SEA, 0, 0)]
    for _ in range(70):
        x, y = rng.randrange(0, W), rng.randrange(200, Hh)
        out.append(line(f"M{x} {y}q10-8 20 0t20 0", FOAM, 4, 0.6))
    out += [path(shore, SAND_DARK, 0), group([path(shore, SAND_FILL, 6)], -18, 0)]
    # the quay: a boardwalk along the shore
    quay = "M60 1900" + "".join(f"C{a[0]} {a[1]} {b[0]} {b[1]} {c[0]} {c[1]}" for _, a, b, c in QUAY)
    out += [line(quay, INK, 84), line(quay, DOCK, 72),
            line(quay, DOCK_DARK, 4, 0.5)]
    for _ in range(60):
        x, y = rng.randrange(20, 600), rng.randrange(300, 1900)
        out.append(line(f"M{x} {y}l-6-12M{x + 8} {y}l3-15", "#C9B26A", 4, 0.8))
    things = []
    # The world map's cards rest on the same places at every stage (see draw_map), so the landmarks stand where
    # the map shows: the tall ones in the room under the title, the low ones in the three gaps between the cards.
    import draw_map as M
    g0, g1, g2 = (b - 10 for _, b in M.GAPS)
    fixed = [(lambda: beacon()[0], 92, 318, 0.5), (ship_wheel, 290, 318, 0.5), (lambda: lighthouse()[0], 985, 318, 0.38),
             (net_rack, 150, g0, 0.55), (anchor, 380, g0, 0.72), (fish_crates, 700, g0, 0.9), (rowboat, 960, g0, 0.9),
             (crab_sign, 110, g1, 0.43), (fish_scale, 330, g1, 0.47), (boat_dry, 720, g1, 0.43),
             (buoy_stack, 975, g1, 1.0), (rope_coil, 150, g2, 1.0), (lambda: M.cottage(SEA), 380, g2, 0.8),
             (rowboat, 960, g2, 0.9)]
    for f, x, y, s in fixed:
        things.append((y, group([f()], x, y, s)))
    # fishers' cottages, grass, crates and rocks on the sand, boats and buoys out at sea, clear of the quay
    quay_pts = [M.bez(*seg, t / 40) for seg in QUAY for t in range(41)]
    placed = [(x, y) for _, x, y, _ in fixed]
    kinds = [(lambda: M.cottage(SEA), 0.7, 70, "sand"), (lambda: M.cottage(LIGHTHOUSE_RED), 0.6, 64, "sand"),
             (dune_grass, 0.6, 34, "sand"), (dune_grass, 0.5, 30, "sand"), (fish_crates, 0.45, 40, "sand"),
             (shell_pot, 0.7, 30, "sand"), (gull_post, 0.6, 30, "sand"), (rowboat, 0.5, 60, "sea"),
             (buoy_stack, 0.5, 36, "sea")]
    tries = 0
    while len(placed) < 64 and tries < 5000:
        tries += 1
        f, sc, r, where = kinds[rng.randrange(len(kinds))]
        x, y = rng.randrange(40, 1040), rng.randrange(330, 1890)
        on_sand = x < shore_x(y) - 40
        if (where == "sand") != on_sand or (where == "sea" and x < shore_x(y) + 60):
            continue
        if any(math.dist((x, y), q) < r + 60 for q in quay_pts) or any(math.dist((x, y), q) < r + 50 for q in placed):
            continue
        placed.append((x, y))
        things.append((y, group([f()], x, y, sc)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write("StageResources/AreaBackground/area_1", j(out), 0, 0, W, Hh)


def globe_stand():
    """The captain's globe: the sea and two islands on a brass ring, on a turned wooden stand."""
    return j(
        shadow(0, 0, 42, 9),
        path("M-30-4l14-30h32l14 30z", DOCK_DARK),
        rect(-6, -70, 12, 38, DOCK, 4),
        circ(0, -118, 44, SEA),
        path("M-26-140q14-10 26 0q6 14-10 18q-18 0-16-18zM8-104q16-6 22 8q-8 14-22 6z", "#9CCB7A", 4),
        path("M-40-100q40 18 80 0", "none", 4, 0.35, color=WHITE),
        circ(0, -118, 44, "none"),
        path("M-52-118a52 52 0 0 1 104 0", "none", 7, color="#C9A646"),
        path("M-52-118a52 52 0 0 1 104 0", "none", 3, 0.6, color=GOLD),
        rect(-10, -76, 20, 10, "#C9A646", 4),
        line("M-22-140q8-12 22-14", WHITE, 5, 0.7),
    )


# ---------------------------------------------------------------- the quay front and the galley

def galley_slate():
    """The galley's floor: pale blue slate squares, four to a tile, with a navy pin where four meet."""
    out = [TL.base(STONE_BLUE_DARK)]
    for x in (0, 60):
        for y in (0, 60):
            out += [rect(x + 3, y + 3, 54, 54, "#DCE6EA", 6, 0), line(f"M{x + 12} {y + 12}h22", WHITE, 4, 0.7)]
    out += TL.wrapped(lambda nx, ny: circ(nx, ny, 5, NAVY_LIGHT, 0, 0.7), 0, 0, 6)
    out += TL.wrapped(lambda nx, ny: circ(nx, ny, 5, NAVY_LIGHT, 0, 0.7), 60, 60, 6)
    return j(out)


QUAY_COUNTER = dict(top=WHITE, top_shade=FOAM, front=NAVY, panel=NAVY_LIGHT, trim=ROPE)


def quay_porthole():
    return j(circ(0, -80, 24, "#C9A646", 5), circ(0, -80, 16, "#BFE6F2", 4),
             line("M-8-84q4-6 10-6", WHITE, 4, 0.8))


def quayfront(kind):
    run = P.counter_run(**QUAY_COUNTER)
    rope = line("M-62-30q15 8 31 0t31 0t31 0t31 0", ROPE, 4)
    if kind == "hatch":
        return j(P.shop_hatch(SEA, WHITE, "#DCE8EC"), run, rope, P.counter_bell(26))
    parts = [quay_porthole(), run, rope]
    if kind == "shells":
        parts += [path("M-44-50q-2-18 14-20q16 2 14 20z", "#FBE7DA", 4), line("M-30-52v-14M-36-52l2-12M-24-52l-2-12",
                                                                                 "#D9A48C", 2.5)]
    elif kind == "fish":
        parts += [ell(24, -50, 24, 5, WHITE, 4),
                  path("M6-56q16-14 32 0q-16 10-32 0zM38-56l10-7v14z", FISH_BLUE, 4), circ(14, -58, 2.5, INK, 0)]
    return j(parts)


def quayfront_lit():
    return j(circ(0, -80, 24, "#C9A646", 5), circ(0, -80, 16, "#FFE3A0", 4), P.counter_run(**QUAY_COUNTER),
             line("M-62-30q15 8 31 0t31 0t31 0t31 0", ROPE, 4))


def ice_chest():
    """A wooden chest of crushed ice with the morning's fish laid on it."""
    fish = [group([path("M-22 0q12-14 30 0q-18 12-30 0zM8 0l12-8v16z", c, 4), circ(-14, -2, 2.5, INK, 0)], x, y, 1, r)
            for x, y, c, r in ((-20, -74, FISH_BLUE, -8), (18, -78, "#F5B8A0", 10), (0, -66, SEA_LIGHT, 0))]
    return j(
        shadow(0, 0, 62, 10),
        rect(-58, -60, 116, 56, DOCK, 10),
        line("M-58-40h116M-58-22h116", DOCK_DARK, 4, 0.7),
        rect(-62, -66, 124, 12, DOCK_DARK, 6),
        path("M-52-66q10-20 26-14q12-14 28-4q14-12 28 0q14-6 22 18z", WHITE, 4),
        fish,
        rect(-12, -44, 24, 14, ROPE, 4, 4),
    )


def fish_hang():
    """A drying rack: two posts and a line of fish hung up by their tails."""
    fish = [group([path("M0 0q-12 14 0 34q12-20 0-34zM0 34l-8 10h16z", FISH_BLUE if k % 2 else "#F5B8A0", 4),
                   circ(-2, 8, 2.5, INK, 0)], x, -150, 1) for k, x in enumerate((-40, -14, 12, 38))]
    return j(
        shadow(0, 0, 64, 10),
        line("M-58-4v-160M58-4v-160", INK, 13), line("M-58-4v-160M58-4v-160", DOCK_DARK, 6),
        line("M-62-158h124", INK, 8), line("M-62-158h124", ROPE, 3),
        [line(f"M{x}-158v8", INK, 3) for x in (-40, -14, 12, 38)],
        fish,
        rect(-40, -40, 80, 36, DOCK, 8), line("M-40-22h80", DOCK_DARK, 4, 0.6),
    )


def build():
    d = "StageResources/"
    tiles = {"sand": sand(), "dock_planks": dock_planks(), "harbour_stone": harbour_stone(),
             "tile_sea": tile_sea(), "wall_whitewash": wall_whitewash(), "sea_water": sea_water(),
             "galley_slate": galley_slate()}
    for name, body in tiles.items():
        write(d + "Tile/" + name, body, 0, 0, 120, 120)
    p = d + "Prop/ETC/"
    props = {
        "bollard": (bollard, 70, 76), "anchor": (anchor, 130, 150), "fish_crates": (fish_crates, 170, 130),
        "rope_coil": (rope_coil, 130, 60), "buoy_stack": (buoy_stack, 130, 110), "rowboat": (rowboat, 220, 120),
        "gull_post": (gull_post, 90, 150), "life_ring": (life_ring, 80, 150), "fish_sign": (fish_sign, 150, 190),
        "shell_pot": (shell_pot, 80, 90), "dune_grass": (dune_grass, 110, 90), "net_rack": (net_rack, 250, 190),
        "boat_dry": (boat_dry, 240, 240), "fish_scale": (fish_scale, 150, 220), "crab_sign": (crab_sign, 180, 250),
        "ship_wheel": (ship_wheel, 160, 230),
        "lobster_pot": (lobster_pot, 170, 100), "oar_rack": (oar_rack, 170, 260),
        "ice_chest": (ice_chest, 130, 110), "fish_hang": (fish_hang, 140, 180),
        "globe_stand": (globe_stand, 120, 190),
    }
    for name, (f, w, h) in props.items():
        write_foot(p + name, f(), w, h)
    body, _ = harbour_lamp()
    write_foot(p + "harbour_lamp", body, 80, 240)
    body, _ = lighthouse()
    write_foot(p + "lighthouse", body, 170, 390)
    body, _ = beacon()
    write_foot(p + "beacon", body, 120, 260)
    write(p + "porthole", porthole(), -60, -100, 120, 104, pivot="origin")
    for kind in ("porthole", "hatch", "shells", "fish"):
        write(p + "quayfront_" + kind, quayfront(kind), -P.FRONT_W, -108, 2 * P.FRONT_W, 120, pivot="origin")
    write(p + "quayfront_lit", quayfront_lit(), -P.FRONT_W, -108, 2 * P.FRONT_W, 120, pivot="origin")
    n = d + "Prop/NightProp/"
    body, defs = harbour_lamp(True)
    write(n + "harbour_lamp_glow", body, -80, -270, 160, 280, pivot="origin", defs=defs)
    write(n + "porthole_lit", porthole(True), -60, -100, 120, 104, pivot="origin")
    write(d + "GuestTable/barrel_table", barrel_table(), -80, -104, 160, 110, pivot="origin")
    write(d + "GuestTable/harbour_long_2", harbour_long(2), -140, -134, 280, 140, pivot="origin")
    write(d + "GuestTable/harbour_long_3", harbour_long(3), -200, -134, 400, 140, pivot="origin")
    write(d + "GuestTable/harbour_kiosk", harbour_kiosk(), -135, -202, 270, 208, pivot="origin")
    write(d + "Seat/drum_stool", drum_stool(), -35, -56, 70, 60, pivot="origin")
    write(d + "Seat/deck_chair_front", deck_chair_front(), -40, -116, 80, 120, pivot="origin")
    write(d + "Seat/deck_chair_back", deck_chair_back(), -40, -116, 80, 120, pivot="origin")
    write(d + "ServingTable/harbour_serving", harbour_serving(), -150, -124, 300, 130, pivot="origin",
          slice_=(80, 0, 60, 0))
    write(d + "CookingTable/table_hall_harbour", j(K.counter(DOCK_LIGHT, NAVY, grain=DOCK)), -115, -122, 230, 132,
          pivot="origin")
    write(d + "CookingTable/table_kitchen_harbour", j(K.counter(STEEL, NAVY_LIGHT)), -115, -122, 230, 132,
          pivot="origin")
    for name, f in FOODS.items():
        write_centred(f"FoodIconFolder/{name}", f(), 110, 110)
    for i, (f, s, foot) in enumerate(LANDMARKS):
        write_centred(f"{d}StageIcon/Icon_Stage_1{i + 1}", B.badge(group([f()], 0, foot, s), BADGE_SKY[i], GOLD,
                                                                SAND_FILL), 160, 168)
    write_centred(d + "AreaIcon/area_1", area_badge(), 160, 168)
    area_background()


if __name__ == "__main__":
    build()
