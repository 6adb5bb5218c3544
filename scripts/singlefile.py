"""Reads the files that a single-file .NET program carries inside it: its manifest, and the dependencies file.

Usage: python3 scripts/singlefile.py deps PROGRAM    prints the program's Chainfold.deps.json
       python3 scripts/singlefile.py files PROGRAM   prints the path of each file that it carries, one a line"""
import struct
import sys

# The host finds its files through the offset stored just before this mark.
MARK = bytes.fromhex("8b1202b96a612038727b930214d7a03213f5b9e6efae3318ee3b2dce24b36aae")
KINDS = {0: "unknown", 1: "assembly", 2: "native", 3: "deps", 4: "runtimeconfig", 5: "symbols"}


class NotABundle(Exception):
    pass


def _text(data, at):
    """A string as .NET's binary writer puts it: its length in 7-bit groups, then UTF-8."""
    length = shift = 0
    while True:
        if at >= len(data) or shift > 28:
            raise NotABundle("a name runs past the end")
        byte = data[at]
        at += 1
        length |= (byte & 0x7F) << shift
        shift += 7
        if byte < 0x80:
            break
    if at + length > len(data):
        raise NotABundle("a name runs past the end")
    return data[at:at + length].decode("utf-8"), at + length


def manifest(data):
    """Each carried file as (path, kind, its bytes); raises NotABundle when the program carries none or is cut short."""
    mark = data.find(MARK)
    if mark < 8:
        raise NotABundle("the program carries no files")
    header = struct.unpack("<q", data[mark - 8:mark])[0]
    if not 0 < header < len(data) - 12:
        raise NotABundle("the program's list of files is not within it")
    major, _, count = struct.unpack("<IIi", data[header:header + 12])
    if major < 6 or count < 0:
        raise NotABundle(f"the program's list of files has the unknown version {major}")
    _, at = _text(data, header + 12)
    at += 40  # the offsets and sizes of the dependencies and runtime files, and the flags
    files = []
    for _ in range(count):
        if at + 25 > len(data):
            raise NotABundle("the program's list of files is cut short")
        offset, size, compressed, kind = struct.unpack("<qqqB", data[at:at + 25])
        path, at = _text(data, at + 25)
        stored = compressed or size
        if offset < 0 or offset + stored > len(data):
            raise NotABundle(f"{path} runs past the end of the program")
        if compressed:
            raise NotABundle(f"{path} is compressed, which this reader does not expand")
        files.append((path, KINDS.get(kind, "unknown"), data[offset:offset + size]))
    return files


def carried(path):
    with open(path, "rb") as file:
        return manifest(file.read())


if __name__ == "__main__":
    if len(sys.argv) != 3 or sys.argv[1] not in ("deps", "files"):
        sys.exit(__doc__)
    files = carried(sys.argv[2])
    if sys.argv[1] == "files":
        print("\n".join(path for path, _, _ in files))
    else:
        deps = [content for _, kind, content in files if kind == "deps"]
        if len(deps) != 1:
            sys.exit(f"{sys.argv[2]} carries {len(deps)} dependencies files")
        sys.stdout.write(deps[0].decode("utf-8"))
