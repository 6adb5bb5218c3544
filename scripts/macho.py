"""Reads what the release needs from Mach-O files: the lowest macOS that each needs, and their signatures.

Usage: python3 scripts/macho.py minimum FILE...   prints the highest of the files' lowest macOS versions."""
import hashlib
import struct
import sys

THIN = {0xFEEDFACF: "<", 0xCFFAEDFE: ">"}
FAT = (0xCAFEBABE, 0xCAFEBABF)
BUILD_VERSION, VERSION_MIN_MACOSX, CODE_SIGNATURE = 0x32, 0x24, 0x1D
# The processor of each system's build, as a Mach-O header names it.
PROCESSORS = {"x86_64": 0x01000007, "arm64": 0x0100000C}
SUPER_BLOB, CODE_DIRECTORY, REQUIREMENTS, BLOB_WRAPPER = 0xFADE0CC0, 0xFADE0C02, 0xFADE0C01, 0xFADE0B01
ADHOC, LINKER_SIGNED, MAIN_BINARY = 0x2, 0x20000, 0x1


# Load commands whose offsets and sizes place data in the file: the 64-bit segment (its file offset and size at 40 and
# 48, both 64-bit), the symbol table (its symbols at 8, 16 bytes each by their count at 12, and its strings at 16 and 20),
# and those that point into the link-edit data, each by its offset and size at 8 and 12: the signature, the split
# segment info, the function starts, the data in code, the signature's code directory for libraries, the linker
# options' optimisation hints, the dyld exports trie and chained fixups.
SEGMENT_64, SYMTAB = 0x19, 0x2
LINKEDIT_DATA = {0x1D, 0x1E, 0x26, 0x29, 0x2B, 0x2E, 0x80000033, 0x80000034}


def problem(path):
    """What puts part of a Mach-O file outside it, or None if each image, load command, segment and link-edit datum
    lies within the file: a file cut short shows as one."""
    with open(path, "rb") as file:
        data = file.read()
    if len(data) < 8:
        return "it is shorter than a Mach-O header"
    magic = struct.unpack("<I", data[:4])[0]
    if magic in THIN:
        images = [(0, len(data), THIN[magic])]
    elif struct.unpack(">I", data[:4])[0] in FAT:
        wide = struct.unpack(">I", data[:4])[0] == FAT[1]
        count, step = struct.unpack(">I", data[4:8])[0], 32 if wide else 20
        if 8 + count * step > len(data):
            return "its table of images runs past its end"
        images = []
        for index in range(count):
            entry = data[8 + index * step:8 + (index + 1) * step]
            offset, size = struct.unpack(">QQ", entry[8:24]) if wide else struct.unpack(">II", entry[8:16])
            if offset + size > len(data) or offset + 32 > len(data):
                return f"its image {index} ({offset} + {size} bytes) runs past its end at {len(data)}"
            images.append((offset, size, THIN.get(struct.unpack("<I", data[offset:offset + 4])[0])))
    else:
        return "it is no Mach-O file"
    for offset, size, order in images:
        if order is None:
            continue
        if size < 32:
            return f"the image at {offset} is shorter than its header"
        count, commands_size = struct.unpack(order + "II", data[offset + 16:offset + 24])
        if 32 + commands_size > size:
            return f"the load commands of the image at {offset} run past its end"
        at, end = offset + 32, offset + 32 + commands_size
        for index in range(count):
            if at + 8 > end:
                return f"load command {index} of the image at {offset} lies outside its commands"
            command, length = struct.unpack(order + "II", data[at:at + 8])
            if length < 8 or at + length > end:
                return f"load command {index} (0x{command:x}) of the image at {offset} runs past its commands"
            body = data[at:at + length]
            spans = []
            if command == SEGMENT_64 and length >= 56:
                spans.append(("segment " + body[8:24].rstrip(b"\0").decode("latin-1"),) + struct.unpack(order + "QQ", body[40:56]))
            elif command == SYMTAB and length >= 24:
                symbols, count_of_symbols, strings, strings_size = struct.unpack(order + "IIII", body[8:24])
                spans += [("symbol table", symbols, 16 * count_of_symbols), ("string table", strings, strings_size)]
            elif command in LINKEDIT_DATA and length >= 16:
                spans.append((f"link-edit data of command 0x{command:x}",) + struct.unpack(order + "II", body[8:16]))
            for name, start, span in spans:
                if span and start + span > size:
                    return f"the {name} of the image at {offset} ({start} + {span} bytes) runs past its end at {size}"
            at += length
    return None


def slices(path):
    """The (offset, byte order) of each 64-bit image in a file, thin or universal; none if the file is cut short."""
    if problem(path) is not None:
        return []
    with open(path, "rb") as file:
        head = file.read(8)
        if len(head) < 8:
            return []
        magic = struct.unpack("<I", head[:4])[0]
        if magic in THIN:
            return [(0, THIN[magic])]
        if struct.unpack(">I", head[:4])[0] in FAT:
            count = struct.unpack(">I", head[4:8])[0]
            wide = struct.unpack(">I", head[:4])[0] == FAT[1]
            entries = [file.read(32 if wide else 20) for _ in range(count)]
            offsets = [struct.unpack(">Q", entry[8:16])[0] if wide else struct.unpack(">I", entry[8:12])[0] for entry in entries]
            found = []
            for offset in offsets:
                file.seek(offset)
                order = THIN.get(struct.unpack("<I", file.read(4))[0])
                if order:
                    found.append((offset, order))
            return found
    return []


def commands(data, offset, order):
    """Each load command of the image at an offset, as (command, byte order, its bytes)."""
    count, size = struct.unpack(order + "II", data[offset + 16:offset + 24])
    at = offset + 32
    for _ in range(count):
        command, length = struct.unpack(order + "II", data[at:at + 8])
        yield command, order, data[at:at + length]
        at += length


def everything(path):
    with open(path, "rb") as file:
        data = file.read()
    return data, [(offset, order, list(commands(data, offset, order))) for offset, order in slices(path)]


def version(packed):
    return f"{packed >> 16}.{(packed >> 8) & 0xFF}" + (f".{packed & 0xFF}" if packed & 0xFF else "")


def minimum(path):
    """The lowest macOS that a file runs on, as packed by the linker, or 0 if it does not say."""
    lowest = 0
    for _, _, image in everything(path)[1]:
        for command, order, body in image:
            if command == BUILD_VERSION:
                lowest = max(lowest, struct.unpack(order + "I", body[12:16])[0])
            elif command == VERSION_MIN_MACOSX:
                lowest = max(lowest, struct.unpack(order + "I", body[8:12])[0])
    return lowest


def is_signed(path):
    """Whether each image of a file carries a code signature whose page hashes match the code, as macOS checks them."""
    data, images = everything(path)
    signed = 0
    for offset, order, image in images:
        for command, _, body in image:
            if command == CODE_SIGNATURE:
                start, size = struct.unpack(order + "II", body[8:16])
                signed += matches_its_code(data[offset:], data[offset + start:offset + start + size])
    return bool(images) and signed == len(images)


def processor(data, offset):
    return struct.unpack("<I", data[offset + 4:offset + 8])[0]


def signature(path, cpu):
    """The image of a processor in a file and the blobs of its signature, by their slot: (image, {slot: blob}), or None
    when the file has no such image or the image no signature. The image may be cut short: callers check its hashes."""
    data, images = everything(path)
    for offset, order, image in images:
        if processor(data, offset) != cpu:
            continue
        for command, _, body in image:
            if command == CODE_SIGNATURE:
                start, size = struct.unpack(order + "II", body[8:16])
                blob = data[offset + start:offset + start + size]
                if len(blob) < 12 or struct.unpack(">I", blob[:4])[0] != SUPER_BLOB:
                    return data[offset:], {}
                count = struct.unpack(">I", blob[8:12])[0]
                found = {}
                for index in range(min(count, (len(blob) - 12) // 8)):
                    slot, at = struct.unpack(">II", blob[12 + 8 * index:20 + 8 * index])
                    if at + 8 <= len(blob):
                        found[slot] = blob[at:at + struct.unpack(">I", blob[at + 4:at + 8])[0]]
                return data[offset:], found
        return data[offset:], {}
    return None


def directory(blob):
    """The fields of a code directory that a seal depends on, and its special slots' hashes by number."""
    if len(blob) < 88 or struct.unpack(">I", blob[:4])[0] != CODE_DIRECTORY:
        return None
    _, length, version, flags, hashes, ident, special, slots, limit, size, kind, _, page = struct.unpack(">9I4B", blob[:40])
    fields = {
        "version": version, "flags": flags, "identifier": blob[ident:blob.index(b"\0", ident)].decode(), "special": {
            number: blob[hashes - number * size:hashes - (number - 1) * size] for number in range(1, special + 1)},
        "slots": slots, "limit": limit, "hash size": size, "hash kind": kind, "page": page,
        "cdhash": hashlib.sha256(blob[:length]).digest()[:20],
    }
    if version >= 0x20400:
        fields["exec segment"] = struct.unpack(">QQQ", blob[64:88])
    return fields


def matches_its_code(image, signature):
    """Whether the code directory of a signature holds the hash of each page of the image up to its limit."""
    magic, _, count = struct.unpack(">III", signature[:12])
    if magic != 0xFADE0CC0:
        return False
    for index in range(count):
        _, at = struct.unpack(">II", signature[12 + 8 * index:20 + 8 * index])
        if struct.unpack(">I", signature[at:at + 4])[0] != 0xFADE0C02:
            continue
        directory = signature[at:]
        hashes, _, _, slots, limit, size, kind, _, page = struct.unpack(">IIIIIBBBB", directory[16:40])
        digest = {1: hashlib.sha1, 2: hashlib.sha256}.get(kind)
        if digest is None or page == 0:
            return False
        step = 1 << page
        return all(
            digest(image[slot * step:min((slot + 1) * step, limit)]).digest()[:size] == directory[hashes + slot * size:hashes + (slot + 1) * size]
            for slot in range(slots))
    return False


if __name__ == "__main__":
    if len(sys.argv) < 3 or sys.argv[1] != "minimum":
        sys.exit(__doc__)
    print(version(max(minimum(path) for path in sys.argv[2:])))
