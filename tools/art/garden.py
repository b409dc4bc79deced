#!/usr/bin/env python3
"""Paints the garden: its two views, its creatures and its props."""

from garden_art import creatures, props, scenery

if __name__ == "__main__":
    for draw in (
        *(scenery.clearing, scenery.hole, scenery.trimmings),
        *(creatures.toad, creatures.snail, creatures.beetle, creatures.ant, creatures.wasp, creatures.mouse),
        *(props.nest, props.food, props.food_thought, props.food_bag, props.coin),
    ):
        draw()
    for rank, quality in enumerate(range(107, 99, -1), start=1):
        props.egg(rank, quality)
