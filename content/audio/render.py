#!/usr/bin/env python3
"""Remakes the MP3 files from scores/*.score: render.py [NAME ...]

Needs Debian's fluidsynth, musescore-general-soundfont-small, sox and lame. The results are committed, so a build does not.

A score holds pieces. A piece is a heading, patterns and tracks:

    piece bgm002 tempo=76 loop      `loop` wraps the reverb round; `gain=-3` is in decibels
    tune  = d5:2 f5:1 g5 | r a4+d5  notes, rests and chords; a length in beats holds until the next; `!` accents
    verse ~ Dm Bb C Am              chords, one to a bar of four beats
    harp  = #1:.5 #5 #8 #10         degrees of the bar's chord; a plain number is a drum
    track 107 vol=90 pan=40 up=12: tune*2 harp@verse -8        a General MIDI program or `drums`; -8 rests eight bars
"""
import concurrent.futures
import pathlib
import random
import re
import struct
import subprocess
import sys
import tempfile

HERE = pathlib.Path(__file__).parent
SOUND_FONT = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3"
TICKS = 480
STEPS = {"c": 0, "d": 2, "e": 4, "f": 5, "g": 7, "a": 9, "b": 11}
MUSIC_RMS, SOUND_PEAK = 0.085, -5


def semitone(name):
    return STEPS[name[0].lower()] + {"#": 1, "b": -1}.get(name[1:2], 0)


def pitch(word, chord):
    if word.isdigit():
        return int(word)
    if word[0] != "#":
        return semitone(word) + 12 * (int(word[-1]) + 1)
    octave, degree = divmod(int(word[1:]) - 1, 7)
    third = 5 if chord.endswith("sus") else 3 if chord.endswith("m") else 4
    root = 43 + (semitone(chord) - 7) % 12
    return root + 12 * octave + (0, 2, third, 5, 7, 9, 10)[degree]


def notes(pattern, chord=None):
    """Yields (beats, pitches, accented)."""
    beats = 1.0
    for word in pattern.replace("|", " ").split():
        name, _, length = word.rstrip("!").partition(":")
        beats = float(length or beats)
        yield beats, [] if name == "r" else [pitch(part, chord) for part in name.split("+")], word.endswith("!")


def play(order, patterns):
    for word in order.split():
        name, _, times = word.partition("*")
        figure, _, chords = name.partition("@")
        for _ in range(int(times or 1)):
            if name.startswith("-"):
                yield -4.0 * int(name), [], False
                continue
            for chord in patterns[chords].split() if chords else [None]:
                yield from notes(patterns[figure], chord)


def options(words):
    return {key: float(value or 1) for key, _, value in (word.partition("=") for word in words)}


def read(path):
    """Yields (name, options, tracks), a track being (program, options, notes)."""
    for text in re.split(r"^piece ", path.read_text(), flags=re.M)[1:]:
        heading, *lines = text.splitlines()
        name, *settings = heading.split("//")[0].split()
        patterns, tracks = {}, []
        for line in lines:
            if found := re.match(r"(\w+) +[=~] (.*)", line):
                patterns[found[1]] = found[2]
            elif found := re.match(r"track (\w+)([^:]*): (.*)", line):
                tracks.append((found[1], options(found[2].split()), list(play(found[3], patterns))))
        yield name, options(settings), tracks


def beats_of(track):
    return sum(note[0] for note in track[2])


def midi(tempo, tracks, passes):
    touch = random.Random(1)
    events = [(0, b"\xff\x51\x03" + int(6e7 / tempo).to_bytes(3, "big"))]
    for number, (program, setting, played) in enumerate(tracks):
        channel = 9 if program == "drums" else number + (number >= 9)
        events.append((0, bytes([0xC0 | channel, 0 if program == "drums" else int(program)])))
        for controller, key, usual in ((7, "vol", 100), (10, "pan", 64), (91, "hall", 55)):
            events.append((0, bytes([0xB0 | channel, controller, int(setting.get(key, usual))])))
        beat = 0
        for beats, pitches, accented in played * passes:
            force = (112 if accented else 92 if beat % 1 == 0 else 80) + touch.randint(-5, 5)
            for key in (key + int(setting.get("up", 0)) for key in pitches):
                events.append((round(beat * TICKS), bytes([0x90 | channel, key, force])))
                events.append((round((beat + beats) * TICKS) - 4, bytes([0x80 | channel, key, 0])))
            beat += beats
    events.append((max(time for time, _ in events) + round(tempo / 30 * TICKS), b"\xff\x2f\x00"))
    body, now = b"", 0
    for time, event in sorted(events, key=lambda timed: timed[0]):
        delta, now = time - now, time
        body += bytes([delta >> shift & 127 | 128 for shift in (21, 14, 7) if delta >> shift] + [delta & 127]) + event
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, TICKS) + b"MTrk" + struct.pack(">I", len(body)) + body


def run(*command):
    return subprocess.run([str(word) for word in command], check=True, capture_output=True, text=True).stderr


def render(name, setting, tracks):
    loops, is_music = "loop" in setting, name.startswith("bgm")
    if loops and len({round(beats_of(track), 3) for track in tracks}) > 1:
        sys.exit(f"{name}: the tracks have {[beats_of(track) for track in tracks]} beats")
    seconds = max(map(beats_of, tracks)) * 60 / setting["tempo"]
    with tempfile.TemporaryDirectory() as folder:
        score, raw, cut, done = (pathlib.Path(folder, file) for file in ("a.mid", "raw.wav", "cut.wav", "done.wav"))
        score.write_bytes(midi(setting["tempo"], tracks, 2 if loops else 1))
        run("fluidsynth", "-ni", "-g", 0.4, "-r", 44100, "-O", "float", "-F", raw, SOUND_FONT, score)
        if loops:
            run("sox", raw, cut, "trim", seconds, seconds, "fade", "t", 0.005, 0, 0.03)
        else:
            run("sox", raw, cut, "remix", "-", "silence", 1, 0.001, "0.02%", "fade", "h", 0, seconds, seconds * 0.5)
        if is_music:
            rms = float(re.search(r"RMS +amplitude: +(\S+)", run("sox", cut, "-n", "stat"))[1])
            run("sox", cut, "-b", 16, done, "vol", MUSIC_RMS / rms, "amplitude", 0.05)
        else:
            run("sox", cut, "-b", 16, done, "gain", "-n", SOUND_PEAK + setting.get("gain", 0))
        target = HERE / ("music" if is_music else "sounds") / f"{name}.mp3"
        run("lame", "--quiet", "-t", "-b", 112 if is_music else 80, "--resample", 44.1, done, target)
    return f"{name} {seconds:.1f} s"


if __name__ == "__main__":
    pieces = [piece for path in sorted(HERE.glob("scores/*.score")) for piece in read(path)]
    with concurrent.futures.ThreadPoolExecutor(3) as pool:
        print(*pool.map(lambda piece: render(*piece), (p for p in pieces if p[0] in sys.argv or len(sys.argv) == 1)), sep="\n")
