"""Lays one orchard-village stage out at true scale (120 px a tile, 9 x 16 tiles) to judge the art together."""

import os
import sys

from ink import ROOT
from sheet import render

S = "StageResources/"
ROWS = (
    ["grass"] * 3 + ["wall_brick_cream"] * 3 + ["wood_light"] * 5 + ["checker_mint"] * 3 + ["grass", "path_dirt"]
)


def tiles():
    out = []
    for r, kind in enumerate(ROWS):
        for c in range(9):
            k = kind
            if kind == "grass" and (r * 9 + c) % 4 == 1:
                k = "grass_flowers"
            out.append(f"svg {ROOT}/{S}Tile/{k}.svg {c * 120 + 60} {r * 120 + 60} 1")
    return out


def sprite(name, x, y, s=1.0, on=None):
    """on: the floor height of the table it stands on, so it draws just after that table."""
    return (y if on is None else on + 0.5, f"svg {ROOT}/{name}.svg {x} {y} {s}")


def main(out):
    marks = [
        sprite(S + "Seat/order_mat", 240, 690), sprite(S + "Seat/order_mat", 480, 690),
        sprite(S + "Seat/order_mat", 720, 690), sprite(S + "Seat/counter_mark", 540, 880),
        sprite(S + "ServingTable/serving_spot", 700, 1400),
    ]
    things = [
        sprite(S + "Prop/ETC/plum_tree", 120, 350), sprite(S + "Prop/ETC/plum_tree", 960, 350),
        sprite(S + "Prop/ETC/bush_round", 330, 330), sprite(S + "Prop/ETC/bush_flowers", 760, 330, 0.9),
        sprite(S + "Prop/ETC/lamp_post", 540, 340), sprite(S + "Prop/ETC/menu_board", 70, 640),
        sprite(S + "Prop/ETC/flower_pot", 1010, 620), sprite(S + "Prop/ETC/cart_plums", 880, 560, 0.8),
        sprite(S + "Seat/chair_front", 240, 960), sprite(S + "Seat/chair_front", 360, 960),
        sprite(S + "GuestTable/table_long_2", 300, 1070),
        sprite(S + "Seat/chair_back", 240, 1130), sprite(S + "Seat/chair_back", 360, 1130),
        sprite(S + "Seat/stool", 660, 1060), sprite(S + "GuestTable/table_round_1", 780, 1070),
        sprite(S + "Seat/stool", 900, 1060),
        sprite("Floor/tip_coins_2", 360, 1010, on=1070), sprite("FoodIconFolder/dish_plate", 250, 1010, 0.9, on=1070),
        sprite("FoodIconFolder/pancakes", 250, 994, 0.6, on=1070.1),
        sprite("FoodIconFolder/dish_plate", 780, 1030, 0.8, on=1070), sprite("FoodIconFolder/plum_juice", 780, 1014, 0.55, on=1070.1),
        sprite(S + "CookingTable/table_kitchen", 330, 1570),
        sprite(S + "CookingTable/juicer_front_work", 270, 1516, on=1570.1), sprite(S + "CookingTable/griddle_front_work", 400, 1516, on=1570.1),
        sprite("Boxes/box_cooking", 880, 1590), sprite(S + "Prop/ETC/crates", 990, 1470, 0.8),
        sprite(S + "Prop/ETC/flower_pot", 60, 1480),
        sprite(S + "Prop/ETC/bush_round", 90, 1760), sprite(S + "Prop/ETC/bush_flowers", 1000, 1770),
        sprite(S + "Prop/ETC/fence_wood", 560, 1720, 1),
    ]
    lines = tiles() + [t for _, t in sorted(marks)]
    lines.append(f"slice {ROOT}/{S}GuestTable/counter_bar.svg 540 840 1040 140 1")
    lines.append(f"slice {ROOT}/{S}ServingTable/serving_table.svg 760 1345 420 130 1")
    lines.append(f"svg {ROOT}/FoodIconFolder/lemonade.svg 470 740 0.55")
    lines.append(f"svg {ROOT}/Floor/tip_coins_1.svg 640 760 1")
    lines.append(f"svg {ROOT}/{S}Prop/ETC/flower_pot.svg 120 780 0.7")
    lines.append(f"svg {ROOT}/FoodIconFolder/dish_plate.svg 800 1264 0.8")
    lines.append(f"svg {ROOT}/FoodIconFolder/shortcake.svg 800 1250 0.5")
    lines += [t for _, t in sorted(things, key=lambda t: t[0])]
    render(lines, out, 1080, 1920)


if __name__ == "__main__":
    main(sys.argv[1] if len(sys.argv) > 1 else "stage_mock.png")
