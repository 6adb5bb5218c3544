"""Writes the resources that the compiler builds into the Windows program, and the SDK copies into Chainfold.exe: its
icon, its version, which names the program and its copyright, and its manifest.

Usage: python3 scripts/winres.py ICON.ico VERSION COPYRIGHT OUT.res"""
import struct
import sys

RT_ICON, RT_GROUP_ICON, RT_VERSION, RT_MANIFEST = 3, 14, 16, 24
# The icon's name, the one that the compiler gives it.
ICON_GROUP = 32512
PROGRAM = "Chainfold.exe"
MANIFEST = b"""\xef\xbb\xbf<?xml version="1.0" encoding="UTF-8" standalone="yes"?>
<assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
  <assemblyIdentity version="1.0.0.0" name="Chainfold"/>
  <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
    <security>
      <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
        <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
      </requestedPrivileges>
    </security>
  </trustInfo>
</assembly>
"""


def padded(data):
    return data + b"\0" * (-len(data) % 4)


def entry(kind, name, data):
    """One resource of a .res file, in the neutral language, as the compiler writes its own."""
    header = struct.pack("<IIHHHHIHHII", len(data), 32, 0xFFFF, kind, 0xFFFF, name, 0, 0x1030, 0, 0, 0)
    return header + padded(data)


def icons(path):
    """Each image of an icon file, and the group that lists them by their number."""
    data = open(path, "rb").read()
    reserved, kind, count = struct.unpack("<HHH", data[:6])
    if reserved != 0 or kind != 1 or count == 0:
        sys.exit(f"winres: {path} is not an icon file")
    images, group = [], struct.pack("<HHH", 0, 1, count)
    for number in range(1, count + 1):
        width, height, colours, _, planes, bits, size, offset = struct.unpack("<BBBBHHII", data[6 + 16 * (number - 1):22 + 16 * (number - 1)])
        if offset + size > len(data):
            sys.exit(f"winres: {path} is cut short")
        images.append(data[offset:offset + size])
        group += struct.pack("<BBBBHHIH", width, height, colours, 0, planes, bits, size, number)
    return images, group


def node(key, value=b"", text=False, children=(), value_length=None):
    """A block of a version resource: its length, its value's length, whether that is text, its key, its value, and the
    blocks within it, each on a four-byte boundary."""
    body = padded(struct.pack("<HHH", 0, 0, 0) + (key + "\0").encode("utf-16-le")) + value
    for child in children:
        body = padded(body) + child
    length = value_length if value_length is not None else (len(value) // 2 if text else len(value))
    return struct.pack("<HHH", len(body), length, 1 if text else 0) + body[6:]


def version_resource(version, copyright):
    numbers = ([int(part) for part in version.split("-")[0].split(".")] + [0, 0, 0, 0])[:4]
    packed = ((numbers[0] << 16) | numbers[1], (numbers[2] << 16) | numbers[3])
    # The signature, the structure's version, the file's and the product's versions, the flags that are set, none of them,
    # for 32-bit Windows and up, an application.
    fixed = struct.pack("<13I", 0xFEEF04BD, 0x10000, *packed, *packed, 0x3F, 0, 0x4, 0x1, 0, 0, 0)
    dotted = ".".join(map(str, numbers))
    strings = [
        ("CompanyName", "Chainfold"),
        ("FileDescription", "Chainfold"),
        ("FileVersion", dotted),
        ("InternalName", PROGRAM),
        ("LegalCopyright", copyright),
        ("OriginalFilename", PROGRAM),
        ("ProductName", "Chainfold"),
        ("ProductVersion", version),
    ]
    table = node("000004b0", text=True, children=[node(key, (value + "\0").encode("utf-16-le"), text=True) for key, value in strings])
    # Neutral language, and Unicode.
    translation = node("Translation", struct.pack("<HH", 0, 1200))
    return node("VS_VERSION_INFO", fixed, children=[
        node("StringFileInfo", text=True, children=[table]),
        node("VarFileInfo", text=True, children=[translation]),
    ])


def main():
    if len(sys.argv) != 5:
        sys.exit(__doc__)
    icon, version, copyright, out = sys.argv[1:]
    if not copyright.strip():
        sys.exit("winres: the copyright is empty")
    images, group = icons(icon)
    resources = struct.pack("<IIHHHHIHHII", 0, 32, 0xFFFF, 0, 0xFFFF, 0, 0, 0, 0, 0, 0)
    resources += b"".join(entry(RT_ICON, number, image) for number, image in enumerate(images, 1))
    resources += entry(RT_GROUP_ICON, ICON_GROUP, group)
    resources += entry(RT_VERSION, 1, version_resource(version, copyright))
    resources += entry(RT_MANIFEST, 1, MANIFEST)
    with open(out, "wb") as file:
        file.write(resources)


if __name__ == "__main__":
    main()
