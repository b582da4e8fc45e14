"""Draws the pictures of the dish upgrades: each kind its own scene, with room in it where the dish itself is set."""

import os

from ink import *

LINE = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'
THIN = f'stroke="{INK}" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round"'

# The game sets the dish into each scene at its own place (UpgradeUI.DishScenes: in the pan, about 53 x 43 in these
# 120 units, 84 wide; on the plate, 50 x 53): a scene drawn anew keeps that room free, or both change together.


def flame(x, y, s):
    return (f'<path d="M{x} {y - 18 * s:.1f} q{12 * s:.1f} {12 * s:.1f} {9 * s:.1f} {22 * s:.1f} q-{3 * s:.1f} {6 * s:.1f} -{9 * s:.1f} {6 * s:.1f} '
            f'q-{6 * s:.1f} 0 -{9 * s:.1f} -{6 * s:.1f} q-{3 * s:.1f} -{10 * s:.1f} {9 * s:.1f} -{22 * s:.1f} z" fill="{CORAL}" {THIN}/>'
            f'<path d="M{x} {y - 6 * s:.1f} q{5 * s:.1f} {5 * s:.1f} {4 * s:.1f} {9 * s:.1f} q-{1 * s:.1f} {2 * s:.1f} -{4 * s:.1f} {2 * s:.1f} '
            f'q-{3 * s:.1f} 0 -{4 * s:.1f} -{2 * s:.1f} q-{1 * s:.1f} -{4 * s:.1f} {4 * s:.1f} -{9 * s:.1f} z" fill="{GOLD}"/>')


def faster():
    """Cooking faster: the dish in a pan over a high flame, its handle out to the right, speed lines behind."""
    return (f'<ellipse cx="56" cy="112" rx="44" ry="5" fill="{INK}" opacity="0.15"/>'
            + "".join(flame(x, 110, s) for x, s in ((30, 0.9), (50, 1.1), (70, 0.9)))
            + f'<path d="M92 70 L116 58" stroke="{INK}" stroke-width="13" stroke-linecap="round"/>'
            f'<path d="M92 70 L116 58" stroke="{BROWN}" stroke-width="6" stroke-linecap="round"/>'
            f'<path d="M8 66 q42 34 88 0 v6 q-4 20-44 22 q-40-2-44-22 z" fill="{PAN}" {LINE}/>'
            f'<ellipse cx="52" cy="66" rx="44" ry="14" fill="#857370" {LINE}/>'
            f'<ellipse cx="52" cy="66" rx="34" ry="8" fill="#5E4E4A"/>'
            f'<path d="M104 26 h12 M100 38 h16 M106 14 h10" fill="none" stroke="{INK}" stroke-width="5" stroke-linecap="round"/>')


def price():
    """Selling dearer: the dish on a gold-rimmed serving plate, a price tag with a rising arrow tied to it."""
    return (f'<ellipse cx="52" cy="104" rx="46" ry="7" fill="{INK}" opacity="0.15"/>'
            f'<ellipse cx="50" cy="86" rx="46" ry="16" fill="{GOLD}" {LINE}/>'
            f'<ellipse cx="50" cy="84" rx="34" ry="10" fill="{CREAM}" stroke="#E8A82A" stroke-width="3"/>'
            f'<path d="M90 76 q10-8 12-22" fill="none" stroke="{INK}" stroke-width="3" stroke-linecap="round"/>'
            f'<g transform="rotate(14 102 40)"><path d="M90 22 h26 v36 l-13 10 l-13-10 z" fill="{CORAL}" {LINE}/>'
            f'<circle cx="103" cy="30" r="3.5" fill="{CREAM}" {THIN}/>'
            f'<path d="M103 56 v-16 m-7 7 l7-8 l7 8" fill="none" stroke="{CREAM}" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/></g>'
            f'<path d="M14 20 l3 7 l7 1 l-5 5 l1 7 l-6-3 l-6 3 l1-7 l-5-5 l7-1 z" fill="{CREAM}" {THIN}/>')


def build():
    for name, body in {"dish_faster": faster(), "dish_price": price()}.items():
        with open(os.path.join(ROOT, "SnackBarImageFolder", name + ".svg"), "w") as f:
            f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">\n{body}\n</svg>\n')


if __name__ == "__main__":
    build()
