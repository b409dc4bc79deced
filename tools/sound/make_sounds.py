#!/usr/bin/env python3
"""Makes every file in assets/Sound again.

Needs the Debian packages abcmidi, fluidsynth, fluid-soundfont-gm and vorbis-tools.
"""

import array
import itertools
import re
import subprocess
import tempfile
from pathlib import Path

from effects import EFFECTS, RATE

HERE = Path(__file__).resolve().parent
OUTPUT = HERE.parents[1] / "assets" / "Sound"
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"

# Seconds that one round of each score lasts: 40 bars at its tempo.
LOOPS = {"MainBgm": 100, "BattleBgm": 64}

# Music is levelled over its whole length, an effect over its loudest tenth of a second.
MUSIC_LEVEL_DB = -20
EFFECT_LEVEL_DB = -17
EFFECT_WINDOW_SECONDS = 0.1
# Leaves room for the overshoot that lossy coding adds.
PEAK_LIMIT_DB = -2
SILENCE_DB = -50


def amplitude(decibels):
    return 10 ** (decibels / 20)


def render(score, tune=1):
    """Plays one tune of an ABC file; answers interleaved stereo samples."""
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "tune.mid"), Path(folder, "tune.raw")
        report = subprocess.check_output(["abc2midi", score, str(tune), "-o", midi], text=True)
        if "Error" in report or "Warning" in report:
            raise SystemExit(f"{score.name}, tune {tune}:\n{report}")
        synth = ["fluidsynth", "-niq", "-C0", "-r", str(RATE), "-T", "raw", "-O", "float", "-F", raw]
        subprocess.run([*synth, SOUND_FONT, midi], check=True)
        return list(array.array("f", raw.read_bytes()))


def looped(samples, seconds):
    """Adds what rings on after the last bar to the first, as it would sound in a repeat."""
    length = seconds * RATE * 2
    return [a + b for a, b in itertools.zip_longest(samples[:length], samples[length:], fillvalue=0)]


def trimmed(samples):
    """Cuts the inaudible end off stereo samples, and fades out over their last quarter."""
    floor = max(map(abs, samples)) * amplitude(SILENCE_DB)
    end = max(i for i, sample in enumerate(samples) if abs(sample) > floor) // 2 * 2
    return [sample * min(1, 4 * (end - i) / end) for i, sample in enumerate(samples[:end])]


def levelled(samples, level_db, window):
    energy = [0, *itertools.accumulate(sample * sample for sample in samples)]
    loudest = max((b - a for a, b in zip(energy, energy[window:])), default=energy[-1])
    gain = min(
        amplitude(level_db) / (loudest / window) ** 0.5,
        amplitude(PEAK_LIMIT_DB) / max(map(abs, samples)),
    )
    return [sample * gain for sample in samples]


def save(name, samples, channels):
    pcm = array.array("h", (round(sample * 32767) for sample in samples))
    # A fixed serial number keeps the file the same from run to run.
    encoder = ["oggenc", "-Q", "-q4", "--serial=1", "--raw", f"--raw-chan={channels}", f"--raw-rate={RATE}"]
    subprocess.run([*encoder, "-o", OUTPUT / f"{name}.ogg", "-"], input=pcm.tobytes(), check=True)
    print(f"{name}: {len(samples) / channels / RATE:.2f} s")


def save_effect(name, samples, channels):
    window = int(EFFECT_WINDOW_SECONDS * RATE) * channels
    save(name, levelled(samples, EFFECT_LEVEL_DB, window), channels)


def main():
    OUTPUT.mkdir(parents=True, exist_ok=True)
    for name, seconds in LOOPS.items():
        samples = looped(render(HERE / f"{name}.abc"), seconds)
        save(name, levelled(samples, MUSIC_LEVEL_DB, len(samples)), channels=2)
    jingles = HERE / "jingles.abc"
    for tune, name in re.findall(r"^X:(\d+)\nT:(\w+)", jingles.read_text(), re.MULTILINE):
        save_effect(name, trimmed(render(jingles, tune)), channels=2)
    for name, build in EFFECTS.items():
        save_effect(name, build(), channels=1)


if __name__ == "__main__":
    main()
