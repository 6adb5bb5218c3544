"""The icons: the Windows program's, the Mac application's and the Linux desktop entry's, each image of which must draw
something."""
import os
import re
import struct
import subprocess
import tempfile
import zlib

from .report import fail


def check_icons(program, where):
    groups = subprocess.run(["wrestool", "-l", "--type=14", program], capture_output=True, text=True).stdout
    if "group_icon" not in groups:
        fail(f"{where} has no icon")
        return
    with tempfile.TemporaryDirectory() as icons:
        subprocess.run(["wrestool", "-x", "--type=14", "-o", icons, program], check=True, capture_output=True)
        sides = set()
        for icon in os.listdir(icons):
            listing = subprocess.run(["icotool", "-l", os.path.join(icons, icon)], capture_output=True, text=True).stdout
            sides.update(int(side) for side in re.findall(r"--width=(\d+)", listing))
            with open(os.path.join(icons, icon), "rb") as file:
                for side, problem in ico_images(file.read()):
                    if problem:
                        fail(f"{where}'s {side}-pixel icon {problem}")
        if not {16, 32, 48, 256} <= sides:
            fail(f"{where}'s icon has only the sides {sorted(sides)}")


def ico_images(data):
    """Each image of an icon file, as its side and what is wrong with it, or None: a PNG or a 32-bit bitmap, either of
    which must draw something."""
    count = struct.unpack("<H", data[4:6])[0]
    for index in range(count):
        side, _, _, _, _, _, size, at = struct.unpack("<BBBBHHII", data[6 + 16 * index:22 + 16 * index])
        side, image = side or 256, data[at:at + size]
        if image[:8] == b"\x89PNG\r\n\x1a\n":
            yield side, png_problem(image)
            continue
        width, height, _, depth = struct.unpack("<iiHH", image[4:16]) if len(image) >= 40 else (0, 0, 0, 0)
        if depth != 32 or len(image) < 40 + width * (height // 2) * 4:
            yield side, "is neither a PNG nor a whole 32-bit bitmap"
            continue
        pixels = image[40:40 + width * (height // 2) * 4]
        yield side, None if any(pixels[3::4]) else "draws nothing: every pixel is clear"


def png_problem(png):
    """What keeps a PNG from drawing something, or None."""
    try:
        box = drawn_box(png)
    except (struct.error, zlib.error, IndexError) as error:
        return f"is no readable PNG ({error})"
    if box is False:
        return "is not an 8-bit PNG with transparency"
    return "draws nothing: every pixel is clear" if box is None else None


def drawn_box(png):
    """The smallest box, (left, top, right, bottom), that holds every pixel of an 8-bit RGBA PNG that is not clear; None
    if every pixel is clear, and False if the PNG is of another kind."""
    width, height, depth, kind = struct.unpack(">IIBB", png[16:26])
    if (depth, kind) != (8, 6):
        return False
    packed, at = b"", 8
    while at + 8 <= len(png):
        length, chunk = struct.unpack(">I4s", png[at:at + 8])
        if chunk == b"IDAT":
            packed += png[at + 8:at + 8 + length]
        at += 12 + length
    raw, stride = zlib.decompress(packed), width * 4
    previous, rows = bytearray(stride), []
    for y in range(height):
        kind, row = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for x in range(stride):
            left = row[x - 4] if x >= 4 else 0
            up, corner = previous[x], previous[x - 4] if x >= 4 else 0
            if kind == 1:
                row[x] = (row[x] + left) & 0xFF
            elif kind == 2:
                row[x] = (row[x] + up) & 0xFF
            elif kind == 3:
                row[x] = (row[x] + (left + up) // 2) & 0xFF
            elif kind == 4:
                guess = left + up - corner
                nearest = min((abs(guess - left), 0, left), (abs(guess - up), 1, up), (abs(guess - corner), 2, corner))[2]
                row[x] = (row[x] + nearest) & 0xFF
        rows.append(row[3::4])
        previous = row
    drawn = [(y, len(alphas) - len(alphas.lstrip(b"\0")), len(alphas.rstrip(b"\0"))) for y, alphas in enumerate(rows) if any(alphas)]
    if not drawn:
        return None
    return min(left for _, left, _ in drawn), drawn[0][0], max(right for _, _, right in drawn), drawn[-1][0] + 1


# The sides of the icons that a Linux desktop's icon theme looks for.
LINUX_ICON_SIDES = (16, 22, 24, 32, 48, 64, 128, 256, 512)


def check_desktop_entry(top, where):
    """That share/ holds a desktop entry that a Linux desktop can list, and its icon in each side, as the player copies
    them to ~/.local/share."""
    share = os.path.join(top, "share")
    entry = os.path.join(share, "applications", "chainfold.desktop")
    if not os.path.isfile(entry):
        fail(f"{where} has no share/applications/chainfold.desktop")
        return
    validated = subprocess.run(["desktop-file-validate", entry], capture_output=True, text=True)
    if validated.returncode != 0 or validated.stdout.strip():
        fail(f"{where}/share/applications/chainfold.desktop is not a sound desktop entry: {validated.stdout.strip()} {validated.stderr.strip()}")
    keys = dict(line.split("=", 1) for line in open(entry, encoding="utf-8").read().split("[Desktop Entry]", 1)[-1].splitlines() if "=" in line)
    for key, value in {"Type": "Application", "Name": "Chainfold", "Exec": "chainfold"}.items():
        if keys.get(key) != value:
            fail(f"{where}'s desktop entry has {key}={keys.get(key)!r}, not {value!r}")
    if not {"Game", "LogicGame"} <= set(keys.get("Categories", "").split(";")):
        fail(f"{where}'s desktop entry is not listed among the logic games: {keys.get('Categories')!r}")
    icon = keys.get("Icon", "")
    expected = {os.path.join("applications", "chainfold.desktop")} | {os.path.join("icons", "hicolor", f"{side}x{side}", "apps", f"{icon}.png") for side in LINUX_ICON_SIDES}
    present = {os.path.relpath(os.path.join(folder, file), share) for folder, _, files in os.walk(share) for file in files}
    for file in sorted(expected - present):
        fail(f"{where}/share lacks {file}")
    for file in sorted(present - expected):
        fail(f"{where}/share holds {file}, which is no part of the desktop entry")
    for side in LINUX_ICON_SIDES:
        path = os.path.join(share, "icons", "hicolor", f"{side}x{side}", "apps", f"{icon}.png")
        head = open(path, "rb").read(26) if os.path.isfile(path) else b""
        # The signature, then the header chunk: its width, height, depth and kind, here 8-bit colour with transparency.
        if head[:8] != b"\x89PNG\r\n\x1a\n" or head[12:16] != b"IHDR" or struct.unpack(">IIBB", head[16:26]) != (side, side, 8, 6):
            fail(f"{where}'s icon {side}x{side} is not a {side}-pixel PNG with transparency")
        elif problem := png_problem(open(path, "rb").read()):
            fail(f"{where}'s icon {side}x{side} {problem}")


def check_icns(path, where):
    data = open(path, "rb").read() if os.path.isfile(path) else b""
    if data[:4] != b"icns" or struct.unpack(">I", data[4:8])[0] != len(data):
        fail(f"{where} is not an icon family")
        return
    kinds, at = set(), 8
    while at + 8 <= len(data):
        kind, length = data[at:at + 4].decode("latin-1"), struct.unpack(">I", data[at + 4:at + 8])[0]
        if length < 8 or not data[at + 8:at + 16].startswith(b"\x89PNG"):
            fail(f"{where} holds a {kind} that is not a PNG")
            return
        kinds.add(kind)
        if problem := png_problem(data[at + 8:at + length]):
            fail(f"{where}'s {kind} image {problem}")
        if kind == "ic10":
            largest = data[at + 8:at + length]
        at += length
    if at != len(data) or not {"icp4", "ic07", "ic10"} <= kinds:
        fail(f"{where} does not hold the sides from 16 to 1024 pixels: {sorted(kinds)}")
        return
    # On the macOS icon grid the artwork is 824 pixels square, centred on the 1024 canvas, as in the Dock.
    box = drawn_box(largest)
    if not box or not all(abs(side - target) <= 2 for side, target in zip(box, (100, 100, 924, 924))):
        fail(f"{where} draws its 1024-pixel artwork in {box}, not in the 824-pixel square of the macOS icon grid")
