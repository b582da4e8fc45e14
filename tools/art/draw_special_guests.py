"""Draws the special guests: each an animal of the guest rig with a keepsake of its own, seen from front and back, and
its portrait for the album."""

import json
import os

import rigjson
import re

from draw_costumes import INK, LINE, THIN, save

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content")
HEAD = (-80, -190, 160, 180)

# (skin name, animal skin, front keepsake, back keepsake), drawn in the frame of the guest's head.
GUESTS = [
    ("special_captain", "bear",
     f'<path d="M-46-104 q0-34 46-34 q46 0 46 34 z" fill="#FFFFFF" {LINE}/><rect x="-52" y="-110" width="104" height="14" rx="6" fill="#2E4A7A" {LINE}/>'
     f'<path d="M-8-124 l8-8 l8 8 l-8 8 z" fill="#FFCD35" {THIN}/>',
     f'<path d="M-46-104 q0-34 46-34 q46 0 46 34 z" fill="#F1EDE4" {LINE}/><rect x="-52" y="-110" width="104" height="14" rx="6" fill="#2E4A7A" {LINE}/>'),
    ("special_fairy", "rabbit",
     "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{c}" {THIN}/>' for x, y, c in [(-36, -108, "#F58FB8"), (-18, -116, "#FFCD35"), (0, -119, "#A9D88B"), (18, -116, "#6DBBE8"), (36, -108, "#F58FB8")]),
     "".join(f'<circle cx="{x}" cy="{y}" r="9" fill="{c}" {THIN}/>' for x, y, c in [(-36, -108, "#E67FA8"), (-18, -116, "#F0BD24"), (0, -119, "#95C878"), (18, -116, "#5CA9D6"), (36, -108, "#E67FA8")])),
    ("special_prince", "frog",
     f'<path d="M-24-116 l-4-26 l14 12 l14-20 l14 20 l14-12 l-4 26 z" fill="#FFCD35" {LINE}/><circle cx="0" cy="-126" r="5" fill="#E8635E" {THIN}/>',
     f'<path d="M-24-116 l-4-26 l14 12 l14-20 l14 20 l14-12 l-4 26 z" fill="#F0B92A" {LINE}/>'),
    ("special_detective", "fox",
     f'<path d="M-56-104 q56-18 112 0 q-8-12-26-14 q-6-24-30-24 q-24 0-30 24 q-18 2-26 14 z" fill="#A9713F" {LINE}/><path d="M-30-112 q30 6 60 0" fill="none" stroke="#4A3228" stroke-width="6"/>',
     f'<path d="M-56-104 q56-18 112 0 q-8-12-26-14 q-6-24-30-24 q-24 0-30 24 q-18 2-26 14 z" fill="#986332" {LINE}/>'),
    ("special_knight", "dog",
     f'<path d="M-44-96 q0-48 44-48 q44 0 44 48 z" fill="#C9CED6" {LINE}/><path d="M0-144 q6-16 22-18 q-6 12-12 18 z" fill="#E8635E" {LINE}/><path d="M-30-112 h60" fill="none" {THIN}/>',
     f'<path d="M-44-96 q0-48 44-48 q44 0 44 48 z" fill="#B7BCC4" {LINE}/><path d="M0-144 q-4 20-8 40" fill="none" stroke="#E8635E" stroke-width="8" stroke-linecap="round"/>'),
    ("special_professor", "panda",
     f'<path d="M-50-122 l50-18 l50 18 l-50 18 z" fill="#4A3228" {LINE}/><path d="M-26-116 v14 q26 10 52 0 v-14" fill="#5A4036" {LINE}/><path d="M40-118 v26" stroke="#FFCD35" stroke-width="5" stroke-linecap="round"/>',
     f'<path d="M-50-122 l50-18 l50 18 l-50 18 z" fill="#4A3228" {LINE}/><path d="M-26-116 v14 q26 10 52 0 v-14" fill="#5A4036" {LINE}/>'),
    ("special_singer", "penguin",
     f'<path d="M-20-108 q-28-24-6-36 q14-6 26 12 q12-18 26-12 q22 12-6 36 z" fill="#E8635E" {LINE}/><circle cx="0" cy="-116" r="7" fill="#FFCD35" {THIN}/>',
     f'<path d="M-20-108 q-28-24-6-36 q14-6 26 12 q12-18 26-12 q22 12-6 36 z" fill="#D4534F" {LINE}/>'),
    ("special_painter", "hamster",
     f'<path d="M-44-108 q-6-24 28-30 q40-6 52 12 q8 14-8 20 q-36 8-72-2 z" fill="#6DBBE8" {LINE}/><circle cx="-16" cy="-124" r="5" fill="#F58FB8"/><circle cx="10" cy="-128" r="5" fill="#FFCD35"/><circle cx="28" cy="-118" r="5" fill="#7CD067"/>',
     f'<path d="M-44-108 q-6-24 28-30 q40-6 52 12 q8 14-8 20 q-36 8-72-2 z" fill="#5CA9D6" {LINE}/>'),
    ("special_granny", "bear",
     f'<circle cx="0" cy="-124" r="18" fill="#F2F2F2" {LINE}/><path d="M-48-104 q48-22 96 0" fill="none" stroke="#A37BF2" stroke-width="10" stroke-linecap="round"/>'
     f'<circle cx="-20" cy="-72" r="12" fill="#FFFFFF" fill-opacity="0.3" {THIN}/><circle cx="20" cy="-72" r="12" fill="#FFFFFF" fill-opacity="0.3" {THIN}/><path d="M-8-74 q8-5 16 0" fill="none" {THIN}/>',
     f'<circle cx="0" cy="-124" r="18" fill="#E6E6E6" {LINE}/><path d="M-48-104 q48-22 96 0" fill="none" stroke="#A37BF2" stroke-width="10" stroke-linecap="round"/>'),
]


def inner(svg_name, fill=None):
    text = open(os.path.join(ROOT, "art", svg_name + ".svg")).read()
    body = re.sub(r"^<svg[^>]*>|</svg>\s*$", "", text.strip(), flags=re.S)
    if fill:
        body = body.replace('fill="#FFFFFF"', f'fill="{fill}"')
    return body


def centre(svg_name):
    text = open(os.path.join(ROOT, "art", svg_name + ".svg")).read()
    x, y, w, h = (float(v) for v in re.search(r'viewBox="([^"]+)"', text).group(1).split())
    return x + w / 2, y + h / 2


BONES = {"ear_l": (-29.9, 54.6), "ear_r": (29.9, 54.6)}
HEAD_CENTRE = (0.0, 33.0)


def portrait(animal, keepsake, fur):
    """The guest's face for the album: each part where the rig puts its centre, in its fur, with the keepsake on."""
    rig = json.load(open(os.path.join(ROOT, "figures", "guest.json")))
    skin = {**rig["skins"]["default"], **rig["skins"].get(animal, {})}
    head_x, head_y = centre("guest/head_fill")
    parts = []
    for slot in ("ear_l_fill", "ear_r_fill", "ear_l_line", "ear_r_line", "head_fill", "head_line", "muzzle", "eyes", "face"):
        if slot not in skin:
            continue
        attachment = next(iter(skin[slot].values()))
        bx, by = BONES.get(slot[:5], (0.0, 0.0))
        rx = bx + attachment.get("x", 0) - HEAD_CENTRE[0]
        ry = by + attachment.get("y", 0) - HEAD_CENTRE[1]
        own_x, own_y = centre(attachment["image"])
        sx = attachment.get("scaleX", 1)
        colour = fur if slot.endswith("fill") else None
        parts.append(
            f'<g transform="translate({head_x + rx:.1f} {head_y - ry:.1f}) scale({sx} 1) translate({-own_x:.1f} {-own_y:.1f})">'
            f'{inner(attachment["image"], colour)}</g>'
        )
    # The keepsake's frame is centred where the head's is, as on the floor.
    return "".join(parts) + f'<g transform="translate(0 {head_y + 100:.1f})">{keepsake}</g>'


FUR = {"bear": "#C9976B", "rabbit": "#F7F1E6", "frog": "#8CCB6A", "fox": "#F2A05A", "dog": "#E8C79A", "panda": "#FFFFFF", "penguin": "#5A6A86", "hamster": "#F2C48A"}


def build():
    path = os.path.join(ROOT, "figures", "guest.json")
    rig = json.load(open(path))
    if not any(slot["name"] == "special" for slot in rig["slots"]):
        rig["slots"].append({"name": "special", "bone": "head", "attachment": "special"})
    for name, animal, front, back in GUESTS:
        save(f"guest/{name}", HEAD, front)
        save(f"guest/{name}_back", HEAD, back)
        skin = json.loads(json.dumps(rig["skins"][animal]))
        skin["special"] = {
            "special": {"image": f"guest/{name}", "x": 0.0, "y": 33.5},
            "special_back": {"image": f"guest/{name}_back", "x": 0.0, "y": 33.5},
        }
        rig["skins"][name] = skin
        save(f"SpecialGuestIcon/{name}", (-66, -160, 132, 132), portrait(animal, front, FUR[animal]))
    for animation, data in rig["animations"].items():
        if animation.endswith("_back"):
            data.setdefault("slots", {})["special"] = {"attachment": [{"time": 0, "name": "special_back"}]}
    rigjson.write(path, rig, inline_keys=("attachment", "events"))


if __name__ == "__main__":
    build()
