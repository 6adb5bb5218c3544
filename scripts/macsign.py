"""Seals a Mac application ad hoc, as macOS checks an application before it opens it: each Mach-O file in
Contents/MacOS keeps only the image of the build's processor and is signed, Contents/_CodeSignature/CodeResources seals
every other file and each piece of code, and the program is signed last, binding the Info.plist and that seal.

Usage: python3 scripts/macsign.py APP PROCESSOR    (PROCESSOR: x86_64 or arm64)"""
import hashlib
import os
import plistlib
import struct
import sys

import macho

# Ad-hoc signatures hash pages of 4 KiB on both processors; the segments' own pages are larger on arm64.
PAGE_SHIFT = 12
SEGMENT_PAGE = {"x86_64": 0x1000, "arm64": 0x4000}
MH_MAGIC_64, MH_EXECUTE, LC_SEGMENT_64 = 0xFEEDFACF, 2, 0x19
SHA256 = 2
# An empty set of requirements: the designated requirement of ad-hoc code is its code directory's hash.
REQUIREMENTS = struct.pack(">III", macho.REQUIREMENTS, 12, 0)
EMPTY_SIGNATURE = struct.pack(">II", macho.BLOB_WRAPPER, 8)

# The rules that macOS applies to an application that brings none: what is sealed, what is nested code, what is left out.
RULES = {
    "^Resources/": True,
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
    "^version.plist$": True,
}
RULES2 = {
    ".*\\.dSYM($|/)": {"weight": 11.0},
    "^(.*/)?\\.DS_Store$": {"omit": True, "weight": 2000.0},
    "^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/": {"nested": True, "weight": 10.0},
    "^.*": True,
    "^Info\\.plist$": {"omit": True, "weight": 20.0},
    "^PkgInfo$": {"omit": True, "weight": 20.0},
    "^Resources/": {"weight": 20.0},
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
    "^[^/]+$": {"nested": True, "weight": 10.0},
    "^embedded\\.provisionprofile$": {"weight": 20.0},
    "^version\\.plist$": {"weight": 20.0},
}


class SignError(Exception):
    pass


def align(value, step):
    return (value + step - 1) // step * step


def requirement(cdhash):
    """The designated requirement of ad-hoc code, as a seal records it."""
    return f'cdhash H"{cdhash.hex()}"'


def thin(path, processor):
    """Keeps only the image of the processor in a universal file."""
    with open(path, "rb") as file:
        data = file.read()
    magic, count = struct.unpack(">II", data[:8])
    if magic not in macho.FAT:
        return
    width = 32 if magic == macho.FAT[1] else 20
    for index in range(count):
        entry = data[8 + width * index:8 + width * (index + 1)]
        cpu = struct.unpack(">I", entry[:4])[0]
        offset, size = struct.unpack(">QQ", entry[8:24]) if width == 32 else struct.unpack(">II", entry[8:16])
        if cpu == macho.PROCESSORS[processor]:
            with open(path, "wb") as file:
                file.write(data[offset:offset + size])
            return
    raise SignError(f"{path} has no {processor} image")


def sign(path, processor, identifier, bound=None):
    """Signs a thin Mach-O file ad hoc in place, replacing any signature it has; bound is the hashes of the Info.plist
    and of the resources' seal, for the program of an application. Returns the code directory's hash."""
    with open(path, "rb") as file:
        data = bytearray(file.read())
    magic, cpu, _, kind, count, size = struct.unpack("<6I", data[:24])
    if magic != MH_MAGIC_64 or cpu != macho.PROCESSORS[processor]:
        raise SignError(f"{path} is not a thin {processor} Mach-O file")
    segments, sections, command_at, at = {}, [], None, 32
    for _ in range(count):
        command, length = struct.unpack("<II", data[at:at + 8])
        if command == LC_SEGMENT_64:
            name = data[at + 8:at + 24].rstrip(b"\0").decode()
            segments[name] = at
            for index in range(struct.unpack("<I", data[at + 64:at + 68])[0]):
                sections.append(struct.unpack("<I", data[at + 72 + 80 * index + 48:at + 72 + 80 * index + 52])[0])
        elif command == macho.CODE_SIGNATURE:
            command_at = at
        at += length
    if "__TEXT" not in segments or "__LINKEDIT" not in segments:
        raise SignError(f"{path} has no __TEXT or no __LINKEDIT segment")

    def segment(name):
        return list(struct.unpack("<QQQQ", data[segments[name] + 24:segments[name] + 56]))

    linkedit = segment("__LINKEDIT")
    if linkedit[2] + linkedit[3] != len(data) or any(segment(name)[0] > linkedit[0] for name in segments):
        raise SignError(f"{path} does not end with its __LINKEDIT segment")
    if command_at is None:
        # A new load command goes in the padding between the load commands and the first section.
        command_at = 32 + size
        if command_at + 16 > min(offset for offset in sections if offset) or any(data[command_at:command_at + 16]):
            raise SignError(f"{path} has no room for a signature's load command")
        data[command_at:command_at + 8] = struct.pack("<II", macho.CODE_SIGNATURE, 16)
        data[16:24] = struct.pack("<II", count + 1, size + 16)
        limit = align(len(data), 16)
    else:
        limit = struct.unpack("<I", data[command_at + 8:command_at + 12])[0]
    del data[limit:]
    data.extend(bytes(limit - len(data)))

    name = identifier.encode() + b"\0"
    special = 3 if bound else 2
    slots = (limit + (1 << PAGE_SHIFT) - 1) >> PAGE_SHIFT
    directory_size = 88 + len(name) + 32 * (special + slots)
    blob_size = 12 + 3 * 8 + directory_size + len(REQUIREMENTS) + len(EMPTY_SIGNATURE)
    space = align(blob_size, 16)
    data[command_at + 8:command_at + 16] = struct.pack("<II", limit, space)
    filesize = limit + space - linkedit[2]
    linkedit[1], linkedit[3] = max(linkedit[1], align(filesize, SEGMENT_PAGE[processor])), filesize
    data[segments["__LINKEDIT"] + 24:segments["__LINKEDIT"] + 56] = struct.pack("<QQQQ", *linkedit)

    text = segment("__TEXT")
    hashes = [b"\0" * 32] * special
    hashes[1] = hashlib.sha256(REQUIREMENTS).digest()
    if bound:
        hashes[0], hashes[2] = bound
    page = 1 << PAGE_SHIFT
    code = [hashlib.sha256(data[start:min(start + page, limit)]).digest() for start in range(0, limit, page)]
    header = struct.pack(
        ">9I4B4I4Q", macho.CODE_DIRECTORY, directory_size, 0x20400, macho.ADHOC, 88 + len(name) + 32 * special, 88,
        special, slots, limit, 32, SHA256, 0, PAGE_SHIFT, 0, 0, 0, 0, 0, text[2], text[3],
        macho.MAIN_BINARY if kind == MH_EXECUTE else 0)
    directory = header + name + b"".join(reversed(hashes)) + b"".join(code)
    blob = struct.pack(">III", macho.SUPER_BLOB, blob_size, 3) + struct.pack(
        ">6I", 0, 36, 2, 36 + directory_size, 0x10000, 36 + directory_size + len(REQUIREMENTS))
    blob += directory + REQUIREMENTS + EMPTY_SIGNATURE
    with open(path, "wb") as file:
        file.write(data + blob + bytes(space - blob_size))
    return hashlib.sha256(directory).digest()[:20]


def seal(app, processor):
    contents = os.path.join(app, "Contents")
    with open(os.path.join(contents, "Info.plist"), "rb") as file:
        info = plistlib.load(file)
    program = info["CFBundleExecutable"]
    codes = {}
    for name in sorted(os.listdir(os.path.join(contents, "MacOS"))):
        path = os.path.join(contents, "MacOS", name)
        if not os.path.isfile(path) or os.path.islink(path) or not macho.slices(path):
            raise SignError(f"{path} is not code, and Contents/MacOS holds only code")
        if name != program:
            thin(path, processor)
            codes[f"MacOS/{name}"] = sign(path, processor, os.path.splitext(name)[0])
    files, files2 = {}, {}
    for folder, folders, names in os.walk(contents):
        folders[:] = sorted(name for name in folders if not (folder == contents and name == "_CodeSignature"))
        for name in sorted(names):
            path = os.path.join(folder, name)
            relative = os.path.relpath(path, contents)
            if relative in ("Info.plist", f"MacOS/{program}"):
                continue
            if os.path.islink(path) or not os.path.isfile(path):
                raise SignError(f"{path} is not a plain file")
            if relative in codes:
                files2[relative] = {"cdhash": codes[relative], "requirement": requirement(codes[relative])}
                continue
            content = open(path, "rb").read()
            files2[relative] = {"hash2": hashlib.sha256(content).digest()}
            if relative.startswith("Resources/"):
                files[relative] = hashlib.sha1(content).digest()
    resources = plistlib.dumps({"files": files, "files2": files2, "rules": RULES, "rules2": RULES2})
    os.makedirs(os.path.join(contents, "_CodeSignature"), exist_ok=True)
    with open(os.path.join(contents, "_CodeSignature", "CodeResources"), "wb") as file:
        file.write(resources)
    with open(os.path.join(contents, "Info.plist"), "rb") as file:
        bound = (hashlib.sha256(file.read()).digest(), hashlib.sha256(resources).digest())
    sign(os.path.join(contents, "MacOS", program), processor, info["CFBundleIdentifier"], bound)


if __name__ == "__main__":
    if len(sys.argv) != 3 or sys.argv[2] not in macho.PROCESSORS:
        sys.exit(__doc__)
    try:
        seal(sys.argv[1], sys.argv[2])
    except (SignError, OSError, KeyError, struct.error) as error:
        sys.exit(f"scripts/macsign.py: {error}")
