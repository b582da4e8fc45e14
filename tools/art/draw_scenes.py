"""Draws the cut scenes' art: the cast's portraits (each a figure of the cat or guest rig in its coat and dress, set
in its setup pose), a backdrop for each area, the name plate and the finish-the-line button, and the pass picture of each area."""

import json
import os
import random
import re

from ink import *
import draw_props as P
import draw_harbour as Hb
import draw_market as M
import draw_mountain as Mt

CONTENT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "content"))


def table(name):
    return json.load(open(os.path.join(CONTENT, "JsonDataFolder", name + ".json")))


def inner(svg_name):
    text = open(os.path.join(ROOT, svg_name + ".svg")).read()
    return re.sub(r"^<svg[^>]*>|</svg>\s*$", "", text.strip(), flags=re.S)


def centre(svg_name):
    text = open(os.path.join(ROOT, svg_name + ".svg")).read()
    x, y, w, h = (float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).split())
    return x + w / 2, y + h / 2


def tint(body, colour):
    """The rig's fills are drawn white and tinted on screen; a portrait bakes the tint in."""
    return body.replace('fill="#FFFFFF"', f'fill="{colour}"').replace('fill="#FFF"', f'fill="{colour}"')


def figure(rig_name, skins, spine, colour_row):
    """The figure in its setup pose as one drawing, y down, its foot at (0, 0)."""
    rig = json.load(open(os.path.join(CONTENT, "figures", rig_name + ".json")))
    bones = {}
    for bone in rig["bones"]:
        px, py = bones.get(bone.get("parent"), (0.0, 0.0))
        bones[bone["name"]] = (px + bone.get("x", 0.0), py + bone.get("y", 0.0))
    skin = {}
    for name in ["default"] + skins:
        for slot, entries in rig["skins"].get(name, {}).items():
            skin.setdefault(slot, {}).update(entries)
    res = next(r for r in table("SpineResource") if r["Idx"] == spine)
    colours = next(r for r in table(res["ColorTable"]) if r["Idx"] == colour_row)["Color"].split(",")
    coat = dict(zip(res["Slot"].split(","), ["#" + c for c in colours]))
    parts = []
    for slot in rig["slots"]:
        name = slot.get("attachment")
        if not name or slot["name"] == "shadow" or name not in skin.get(slot["name"], {}):
            continue
        att = skin[slot["name"]][name]
        bx, by = bones[slot["bone"]]
        x, y = bx + att.get("x", 0.0), by + att.get("y", 0.0)
        ox, oy = centre(att["image"])
        body = inner(att["image"])
        if slot["name"] in coat:
            body = tint(body, coat[slot["name"]])
        sx, sy = att.get("scaleX", 1), att.get("scaleY", 1)
        parts.append(f'<g transform="translate({x:.1f} {-y:.1f}) scale({sx} {sy}) translate({-ox:.1f} {-oy:.1f})">{body}</g>')
    return "".join(parts)


# name: (rig, skins, spine row, colour row)
CAST = {
    "mochi": ("cat", ["costume_chef_hat"], 1, 1),
    "bean": ("cat", ["clerk_white_hall", "costume_bow_tie"], 1, 3),
    "granny": ("guest", ["special_granny"], 11, 16),
    "captain": ("guest", ["special_captain"], 11, 1),
    "singer": ("guest", ["special_singer"], 11, 13),
    "professor": ("guest", ["special_professor"], 11, 11),
}


def portraits():
    for name, (rig, skins, spine, colour) in CAST.items():
        body = j(ell(0, -6, 70, 16, INK, 0, 0.16), figure(rig, skins, spine, colour))
        # Portraits are shown four times the floor's size; a little more room over the head keeps hats whole.
        write(f"CutScene/Character/{name}", group([body], 0, 0, 1), -95, -200, 190, 210)


def plate():
    body = j(rect(6, 10, 328, 80, INK, 40, 0, 0.18), rect(4, 4, 332, 80, CORAL, 40, 5),
             rect(20, 14, 300, 16, WHITE, 8, 0, 0.35))
    write("CutScene/UI/name_plate", body, 0, 0, 340, 96, slice_=(44, 40, 44, 40))


def finish_line():
    """The button that shows the rest of the line at once: two lines of text, the short one run on to its end."""

    def marks(fill, sw):
        return j(rect(-36, -28, 68, 14, fill, 7, sw), rect(-36, -2, 30, 14, fill, 7, sw),
                 path("M2-10l20 13-20 13z", fill, sw), rect(26, -12, 10, 30, fill, 5, sw))

    write_centred("CutScene/UI/finish_line", j(group([marks(INK, 0)], 3, 8), group([marks(CREAM, 5)], 0, 4)), 96, 96)


# The backdrops: a sky, a far line, the street the cast stands on, and the area's landmarks at the sides.
def sky(w, h, top, bottom, stars=False, rng=None):
    out = [rect(0, 0, w, h, top, 0, 0), rect(0, h * 0.45, w, h * 0.55, bottom, 0, 0)]
    if stars:
        out += [circ(rng.randrange(0, w), rng.randrange(0, int(h * 0.4)), rng.choice([2, 3, 4]), "#FFF3C0", 0, 0.8)
                for _ in range(int(w / 18))]
    else:
        out += [ell(w * 0.2, h * 0.12, 70, 24, WHITE, 0, 0.9), ell(w * 0.26, h * 0.11, 44, 20, WHITE, 0, 0.9),
                ell(w * 0.78, h * 0.17, 80, 24, WHITE, 0, 0.9)]
    return out


def shop_front(x, y, s, awning=CORAL, wall=CREAM):
    """The snack bar's front: a wall, a striped awning, a window and the door."""
    stripes = "".join(rect(-180 + k * 60, -300, 30, 70, WHITE, 0, 0) for k in range(6))
    body = j(shadow(0, 4, 230, 22), rect(-200, -300, 400, 300, wall, 10),
             rect(-200, -300, 400, 70, awning, 8), stripes, path("M-200-230h400", "none"),
             rect(-160, -200, 130, 100, "#BFE6F2", 10), shine("M-140-180l30-0"),
             rect(40, -190, 110, 190, WOOD, 10), circ(130, -95, 8, GOLD, 4),
             rect(-90, -360, 180, 56, WOOD_TOP, 14), circ(0, -332, 14, PLUM, 4))
    return group([body], x, y, s)


def scene(area, w, h, evening=None):
    """The area's street; with <evening> as (top, bottom) colours the mountain town is drawn under that sky."""
    rng = random.Random(31 + area)
    ground_y = h * 0.36
    if area == 0:
        out = sky(w, h, "#CFEFF8", "#A9D88B")
        out += [path(f"M-100 {ground_y}q{w * 0.3} -{h * 0.14} {w * 0.6} 0z", "#8CC474"),
                path(f"M{w * 0.4} {ground_y}q{w * 0.35} -{h * 0.17} {w * 0.7} 0z", "#9ACD7C")]
        out += [rect(0, ground_y, w, h - ground_y, "#A9D88B", 0, 0),
                rect(0, ground_y + h * 0.06, w, h * 0.2, "#E6C591", 0, 5)]
        props = [(P.plum_tree, 0.12, 0.46, 1.5), (P.plum_tree, 0.9, 0.47, 1.4), (P.bush_flowers, 0.22, 0.7, 1.3),
                 (P.fence_wood, 0.82, 0.72, 1.2), (P.lamp_post, 0.7, 0.47, 1.4), (P.cart_plums, 0.12, 0.78, 1.1),
                 (P.bush_round, 0.93, 0.8, 1.3)]
        front = shop_front(w * 0.45, ground_y + h * 0.02, 1.1)
    elif area == 1:
        out = sky(w, h, "#BFE8F7", "#F3DFB6")
        out += [rect(0, ground_y - h * 0.08, w, h * 0.08, "#6FC3E6", 0, 5),
                line(f"M0 {ground_y - h * 0.05}q40 -10 80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0t80 0",
                     WHITE, 5, 0.7)]
        out += [rect(0, ground_y, w, h - ground_y, "#F3DFB6", 0, 0),
                rect(0, ground_y + h * 0.06, w, h * 0.2, "#D9B27C", 0, 5)]
        props = [(Hb.lighthouse, 0.1, 0.41, 1.0), (Hb.fish_crates, 0.85, 0.5, 1.3), (Hb.buoy_stack, 0.93, 0.7, 1.2),
                 (Hb.rope_coil, 0.12, 0.72, 1.3), (Hb.bollard, 0.72, 0.46, 1.3), (Hb.net_rack, 0.2, 0.48, 1.0),
                 (Hb.anchor, 0.9, 0.82, 1.2)]
        front = shop_front(w * 0.5, ground_y + h * 0.02, 1.1, awning=SKY)
    elif area == 2:
        out = sky(w, h, "#2E2A5A", "#5B3F58", stars=True, rng=rng)
        out += [circ(w * 0.82, h * 0.07, 46, "#FFF3C0", 5)]
        out += [rect(0, ground_y, w, h - ground_y, "#7A5A62", 0, 0),
                rect(0, ground_y + h * 0.06, w, h * 0.2, "#C98A6B", 0, 5)]
        props = [(M.pagoda, 0.14, 0.44, 0.8), (M.lantern_tree, 0.88, 0.46, 1.0), (M.noodle_cart, 0.14, 0.74, 1.0),
                 (M.steamer_tower, 0.86, 0.76, 0.9), (M.bamboo_pot, 0.7, 0.46, 1.2), (M.fruit_crate, 0.25, 0.5, 1.1)]
        front = shop_front(w * 0.45, ground_y + h * 0.02, 1.1, awning=RED, wall="#F6E7D6")
        out += [line(f"M0 {h * 0.2}q{w / 2} {h * 0.08} {w} 0", INK, 4)]
        out += [M.paper_lantern(w * k / 8, h * 0.2 + h * 0.08 * (1 - ((k - 4) / 4) ** 2) * 0.5 + 20, 0.8, lit=True)
                for k in range(1, 8)]
    else:
        out = sky(w, h, *(evening or ("#D8ECF7", "#F4F8FB")))
        out += [path(f"M-60 {ground_y}l{w * 0.3} -{h * 0.22} {w * 0.3} {h * 0.22}z", "#B9C9DE"),
                path(f"M{w * 0.4} {ground_y}l{w * 0.33} -{h * 0.26} {w * 0.33} {h * 0.26}z", "#A7B9D2"),
                path(f"M{w * 0.6} {ground_y - h * 0.2}l{w * 0.13} -{h * 0.06} {w * 0.12} {h * 0.05}z", WHITE, 0)]
        out += [rect(0, ground_y, w, h - ground_y, "#F4F8FB", 0, 0),
                rect(0, ground_y + h * 0.06, w, h * 0.2, "#DDE6EE", 0, 5)]
        props = [(Mt.pine_snowy, 0.1, 0.47, 1.4), (Mt.pine_snowy, 0.92, 0.46, 1.3), (Mt.snowman_big, 0.86, 0.76, 1.1),
                 (Mt.sled, 0.14, 0.76, 1.2), (Mt.iron_lamp, 0.7, 0.46, 1.3), (Mt.firewood, 0.22, 0.49, 1.1)]
        front = shop_front(w * 0.45, ground_y + h * 0.02, 1.1, awning="#6D8FC9", wall="#F6EFE6")
        out += [circ(rng.randrange(0, w), rng.randrange(0, h), rng.choice([4, 6, 8]), WHITE, 0, 0.8)
                for _ in range(int(w / 14))]
    things = [(ground_y, front)]
    for f, x, y, s in props:
        # Behind the street stand the tall things; before it the small ones, over the dialogue's edge.
        y = y - 0.06 if y < 0.55 else y - 0.1
        drawn = f()
        drawn = drawn[0] if isinstance(drawn, tuple) else drawn
        things.append((h * y, group([drawn], w * x, h * y, s * h / 1920 * 1.6)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    return j(out)


def backdrops():
    for area in range(4):
        write(f"CutScene/Background/bg_area_{area}", scene(area, 1080, 1920), 0, 0, 1080, 1920)
    write("CutScene/Background/bg_ending", ending(1080, 1920), 0, 0, 1080, 1920)


def ending(w, h):
    """The mountain town on the night of the ending: its street under an evening sky, strung across with pennants in
    the four areas' colours, and a banner over the snack bar."""
    rng = random.Random(77)
    stars = [circ(rng.randrange(0, w), rng.randrange(0, int(h * 0.09)), rng.choice([2, 3, 4]), "#FFF3C0", 0, 0.9)
             for _ in range(40)]
    colours = [PLUM, SKY, RED, "#6D8FC9"]
    strings = []
    for k, (y, sag) in enumerate([(h * 0.09, h * 0.05), (h * 0.17, h * 0.04)]):
        strings.append(line(f"M-20 {y}q{w / 2 + 20} {sag * 2} {w + 40} 0", INK, 4))
        flags = 11 if k == 0 else 9
        for i in range(flags):
            t = (i + 0.5) / flags
            x = -20 + (w + 40) * t
            top = y + sag * 2 * 2 * t * (1 - t)
            strings.append(path(f"M{x - 26:.1f} {top:.1f}h52l-26 44z", colours[(i + k) % 4], 4))
    banner = group([j(rect(-230, -40, 460, 80, CREAM, 18, 5), rect(-214, -26, 428, 52, CORAL, 12, 0, 0.9),
                      circ(-180, 0, 12, GOLD, 4), circ(180, 0, 12, GOLD, 4),
                      path("M0 22c-24-16-30-26-30-34a15 15 0 0 1 30-5a15 15 0 0 1 30 5c0 8-6 18-30 34z", CREAM, 4),
                      *[circ(x, 0, 10, c, 4) for x, c in zip((-120, -80, 80, 120), colours)])],
                   w * 0.45, h * 0.24)
    return j(scene(3, w, h, evening=("#F7C9B4", "#F4F8FB")), stars, strings, banner)


def pass_pictures():
    """Each area's pass picture: the area's street in a wide frame."""
    w, h = 960, 400
    for area in range(4):
        # The backdrop's band of the shop, the street and the landmarks, drawn at the picture's width.
        view = group([scene(area, 1080, 1920)], 0, -300 * (w / 1080), w / 1080)
        body = j(view, rect(2.5, 2.5, w - 5, h - 5, "none", 0, 5))
        write(f"StageResources/WorldPassAreaImage/bg_area_{area}", body, 0, 0, w, h)


def build():
    portraits()
    plate()
    finish_line()
    backdrops()
    pass_pictures()


if __name__ == "__main__":
    build()
