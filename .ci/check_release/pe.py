"""PE files: that each part lies within the file, and that the Windows program names itself, its version and its
copyright in its version resource."""
import os
import struct
import subprocess

from .report import fail


def pe_problem(data):
    """What of a PE file lies outside it: its headers, each section's bytes and its certificates; and for an assembly,
    its runtime header and its metadata, whose every stream must lie within it."""
    if data[:2] != b"MZ" or len(data) < 64:
        return "it is no PE file"
    header = struct.unpack("<I", data[60:64])[0]
    if data[header:header + 4] != b"PE\0\0":
        return "its PE header lies outside it"
    section_count, optional_size = struct.unpack("<H", data[header + 6:header + 8])[0], struct.unpack("<H", data[header + 20:header + 22])[0]
    optional = header + 24
    wide = data[optional:optional + 2] == b"\x0b\x02"
    directories = optional + (112 if wide else 96)
    table = optional + optional_size
    if table + 40 * section_count > len(data) or directories + 8 * 16 > table:
        return "its section table runs past its end"
    sections = []
    for index in range(section_count):
        name = data[table + 40 * index:table + 40 * index + 8].rstrip(b"\0").decode("latin-1")
        virtual_size, address, raw_size, raw = struct.unpack("<IIII", data[table + 40 * index + 8:table + 40 * index + 24])
        if raw + raw_size > len(data):
            return f"its section {name} ({raw} + {raw_size} bytes) runs past its end at {len(data)}"
        sections.append((address, max(virtual_size, raw_size), raw, raw_size))

    def directory(index):
        return struct.unpack("<II", data[directories + 8 * index:directories + 8 * index + 8])

    def at(address, size, what):
        """The file offset of a span of the image, which must lie within a section's bytes."""
        for start, extent, raw, raw_size in sections:
            if start <= address and address + size <= start + min(extent, raw_size):
                return raw + address - start
        raise ValueError(f"its {what} ({size} bytes at {address:#x}) lies outside its sections' bytes")

    # Certificates are the one directory given by file offset.
    certificates, certificates_size = directory(4)
    if certificates and certificates + certificates_size > len(data):
        return "its certificates run past its end"
    runtime, runtime_size = directory(14)
    if not runtime:
        return None
    try:
        cli = at(runtime, max(runtime_size, 72), "runtime header")
        metadata_address, metadata_size = struct.unpack("<II", data[cli + 8:cli + 16])
        resources, resources_size, strong_name, strong_name_size = struct.unpack("<IIII", data[cli + 24:cli + 40])
        for address, size, what in ((resources, resources_size, "resources"), (strong_name, strong_name_size, "strong-name signature")):
            if size:
                at(address, size, what)
        metadata = at(metadata_address, metadata_size, "metadata")
    except ValueError as error:
        return str(error)
    root = data[metadata:metadata + metadata_size]
    if root[:4] != b"BSJB":
        return "its metadata has no signature"
    length = struct.unpack("<I", root[12:16])[0]
    stream, count = 16 + length + 4, struct.unpack("<H", root[16 + length + 2:16 + length + 4])[0]
    for _ in range(count):
        offset, size = struct.unpack("<II", root[stream:stream + 8])
        end = root.index(b"\0", stream + 8)
        name = root[stream + 8:end].decode("latin-1")
        if offset + size > metadata_size:
            return f"its metadata stream {name} runs past the metadata"
        stream = end + 1 + (-(end + 1 - stream) % 4)
    return None


def version_strings(resource):
    """The texts of a version resource, by their keys: each block is its length, its value's length, its kind, its key,
    then its value and the blocks within it, each on a four-byte boundary."""
    found = {}

    def block(at, end, depth):
        length, value_length, is_text = struct.unpack("<HHH", resource[at:at + 6])
        if length < 6 or at + length > end:
            raise ValueError(f"a block at {at} runs past its end")
        key_end = at + 6
        while resource[key_end:key_end + 2] != b"\0\0":
            key_end += 2
        key = resource[at + 6:key_end].decode("utf-16-le")
        value = key_end + 2 + (-(key_end + 2) % 4)
        if depth == 3:
            found[key] = resource[value:value + 2 * value_length].decode("utf-16-le").rstrip("\0")
            return
        child = value + (value_length if not is_text else 2 * value_length)
        while (child := child + (-child % 4)) < at + length:
            block(child, at + length, depth + 1)
            child += struct.unpack("<H", resource[child:child + 2])[0]

    block(0, len(resource), 0)
    return found


def check_version(program, where, version, copyright):
    """That the version resource names the program, its version and its copyright, as Windows shows them in its
    properties."""
    resource = subprocess.run(["wrestool", "-x", "--raw", "--type=16", program], capture_output=True).stdout
    try:
        strings = version_strings(resource)
    except (ValueError, struct.error, UnicodeDecodeError) as error:
        fail(f"{where} has no readable version resource: {error}")
        return
    # Windows shows the file's version in four numbers, those of the version with zeros after them.
    numbers = ([part for part in version.split("-")[0].split(".")] + ["0"] * 4)[:4]
    expected = {"OriginalFilename": os.path.basename(program), "InternalName": os.path.basename(program), "LegalCopyright": copyright,
                "ProductName": "Chainfold", "ProductVersion": version, "FileVersion": ".".join(numbers)}
    for key, value in expected.items():
        if strings.get(key) != value:
            fail(f"{where}'s version resource gives {key} as {strings.get(key)!r}, not {value!r}")
