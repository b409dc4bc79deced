"""The effects that are knocks, cracks and blasts, built from sine sweeps and filtered noise."""

import math
import random

RATE = 44100
ATTACK_SECONDS = 0.002


def struck(samples, gain):
    """Gives samples the shape of something hit: a quick rise, then a decay that ends in silence."""
    count = len(samples)
    return [
        gain * sample * min(1, i / (ATTACK_SECONDS * RATE)) * math.exp(-4 * i / count) * (1 - i / count)
        for i, sample in enumerate(samples)
    ]


def glide(start, end, seconds):
    count = int(seconds * RATE)
    return [start * (end / start) ** (i / count) for i in range(count)]


def tone(start_hz, end_hz, seconds, gain=1.0):
    phase, samples = 0.0, []
    for hz in glide(start_hz, end_hz, seconds):
        phase += math.tau * hz / RATE
        samples.append(math.sin(phase))
    return struck(samples, gain)


def noise(start_hz, end_hz, seconds, gain=1.0):
    """White noise through a band-pass filter whose centre glides."""
    dice = random.Random(start_hz)
    low, band, samples = 0.0, 0.0, []
    for hz in glide(start_hz, end_hz, seconds):
        step = 2 * math.sin(math.pi * hz / RATE)
        low += step * band
        band += step * (dice.uniform(-1, 1) - low - band)
        samples.append(band)
    peak = max(map(abs, samples))
    return struck(samples, gain / peak)


def layered(*layers):
    """Sums (start in seconds, samples) pairs."""
    mix = [0.0] * max(int(start * RATE) + len(samples) for start, samples in layers)
    for start, samples in layers:
        for i, sample in enumerate(samples, int(start * RATE)):
            mix[i] += sample
    return mix


def crack(hz, gain):
    return layered((0, noise(hz, hz * 0.7, 0.06, gain)), (0, tone(hz * 0.5, hz * 0.4, 0.04, gain * 0.5)))


def bite(hz):
    return layered((0, noise(hz, hz * 0.4, 0.16)), (0.02, crack(hz * 1.5, 0.6)), (0, tone(260, 110, 0.16, 0.8)))


def button():
    return layered((0, tone(440, 1250, 0.14)), (0, tone(880, 2500, 0.06, 0.2)), (0, noise(2400, 1800, 0.02, 0.2)))


def tab():
    return layered((0, tone(790, 770, 0.1)), (0, noise(3000, 2200, 0.025, 0.4)), (0.05, tone(1180, 1170, 0.12, 0.7)))


def egg_breaking():
    cracks = [(0, crack(2600, 0.7)), (0.09, crack(3100, 0.6)), (0.15, crack(2200, 0.8)), (0.19, crack(3500, 0.7))]
    return layered(*cracks, (0.22, noise(3800, 1200, 0.25, 0.7)), (0.22, tone(330, 1100, 0.22)))


def slap():
    return layered((0, noise(2600, 600, 0.16)), (0, tone(420, 90, 0.22)), (0.03, tone(900, 380, 0.18, 0.35)))


def munching():
    return layered((0, bite(1700)), (0.19, bite(1400)), (0.38, bite(1550)), (0.6, tone(340, 120, 0.25, 0.9)))


def explosion():
    return layered(
        (0, noise(3000, 400, 0.3, 0.7)),
        (0, noise(700, 70, 1.4)),
        (0, tone(150, 38, 0.8)),
        (0.12, noise(1300, 200, 0.9, 0.4)),
    )


EFFECTS = {
    "defaultButton": button,
    "UI_ClickTab": tab,
    "eggBroken": egg_breaking,
    "AttackInvade": slap,
    "InvadeChiJian": munching,
    "baozha": explosion,
}
