"""ELF files: that each of a program's or library's parts lies within it."""
import struct


def elf_problem(data):
    """What of a 64-bit ELF file lies outside it: its program headers and each segment's bytes, its section headers and
    each section's bytes."""
    if data[4:6] != b"\x02\x01" or len(data) < 64:
        return "it is no 64-bit little-endian ELF file"
    program, sections = struct.unpack("<QQ", data[32:48])
    program_size, program_count, section_size, section_count = struct.unpack("<HHHH", data[54:62])
    if program + program_size * program_count > len(data):
        return "its program headers run past its end"
    for index in range(program_count):
        kind, _, offset, _, _, size = struct.unpack("<IIQQQQ", data[program + index * program_size:program + index * program_size + 40])
        if kind and offset + size > len(data):
            return f"its segment {index} ({offset} + {size} bytes) runs past its end at {len(data)}"
    if sections + section_size * section_count > len(data):
        return "its section headers run past its end"
    for index in range(section_count):
        _, kind, _, _, offset, size = struct.unpack("<IIQQQQ", data[sections + index * section_size:sections + index * section_size + 40])
        # A section without bits takes no room in the file.
        if kind != 8 and offset + size > len(data):
            return f"its section {index} ({offset} + {size} bytes) runs past its end at {len(data)}"
    return None
