"""Redraws every orchard-village sprite from these scripts."""

import draw_boxes
import draw_costumes
import draw_events
import draw_foods
import draw_hall
import draw_kitchen
import draw_map
import draw_props
import draw_special_guests
import draw_tiles
import draw_upgrades

for module in (draw_foods, draw_kitchen, draw_hall, draw_tiles, draw_props, draw_boxes, draw_map, draw_costumes, draw_special_guests, draw_events, draw_upgrades):
    module.build()
