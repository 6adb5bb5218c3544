"""The Mac application: its Info.plist, its icon, and its seal, recomputed from its files as macOS checks it."""
import hashlib
import os
import plistlib
import re

import macho
import macsign

from .icons import check_icns
from .report import fail

PROCESSOR = {"osx-x64": "x86_64", "osx-arm64": "arm64"}
# The oldest macOS that .NET 10 supports.
RUNTIME_MACOS = (14 << 16)
BUNDLE_KEYS = {
    "CFBundleExecutable": "Chainfold",
    "CFBundleName": "Chainfold",
    "CFBundlePackageType": "APPL",
    "CFBundleInfoDictionaryVersion": "6.0",
    "LSApplicationCategoryType": "public.app-category.puzzle-games",
    "NSHighResolutionCapable": True,
}


def check_bundle(top, name, version, system):
    app = os.path.join(top, "Chainfold.app")
    contents = os.path.join(app, "Contents")
    where = f"{name}/Chainfold.app"
    try:
        with open(os.path.join(contents, "Info.plist"), "rb") as file:
            info = plistlib.load(file)
    except (OSError, plistlib.InvalidFileException, ValueError) as error:
        fail(f"{where} has no readable Info.plist: {error}")
        return
    for key, value in BUNDLE_KEYS.items():
        if info.get(key) != value:
            fail(f"{where}'s Info.plist has {key} = {info.get(key)!r}, not {value!r}")
    for key in ("CFBundleShortVersionString", "CFBundleVersion"):
        if info.get(key) != version:
            fail(f"{where}'s Info.plist has {key} = {info.get(key)!r}, not the version {version}")
    if not re.fullmatch(r"[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+", str(info.get("CFBundleIdentifier"))):
        fail(f"{where}'s Info.plist has no identifier")
    icon = str(info.get("CFBundleIconFile", ""))
    check_icns(os.path.join(contents, "Resources", icon if icon.endswith(".icns") else icon + ".icns"), f"{where}'s icon {icon!r}")
    folder = os.path.join(contents, "MacOS")
    natives = [os.path.join(folder, file) for file in sorted(os.listdir(folder))] if os.path.isdir(folder) else []
    needed = max((macho.minimum(path) for path in natives if macho.slices(path)), default=0)
    parts = [int(part) for part in re.findall(r"\d+", str(info.get("LSMinimumSystemVersion", "0")))] + [0, 0]
    stated = (parts[0] << 16) + (parts[1] << 8) + parts[2]
    if needed == 0 or stated < max(needed, RUNTIME_MACOS):
        fail(f"{where}'s Info.plist has LSMinimumSystemVersion {info.get('LSMinimumSystemVersion')!r}, below the "
             f"{macho.version(max(needed, RUNTIME_MACOS))} that its runtime and libraries need")
    notices = [os.path.join(place, "NOTICES.txt") for place in (top, os.path.join(contents, "Resources"))]
    if not all(os.path.isfile(path) for path in notices) or open(notices[0], "rb").read() != open(notices[1], "rb").read():
        fail(f"{where} has not the archive's NOTICES.txt in its Resources")
    extra = set(os.listdir(app)) - {"Contents"} | set(os.listdir(contents)) - {"Info.plist", "MacOS", "Resources", "_CodeSignature"}
    if extra:
        fail(f"{where} holds what a bundle does not: {sorted(extra)}")
    check_seal(contents, info, where, PROCESSOR[system])


def check_seal(contents, info, where, processor):
    """Recomputes the application's seal from its files, as macOS checks it before it opens the application: the page
    hashes of each piece of code, the program's bindings of the Info.plist and of the resources' seal, and that seal's
    hash of every other file and code directory hash of each piece of nested code."""
    cpu = macho.PROCESSORS[processor]
    program = str(info.get("CFBundleExecutable"))
    seal_path = os.path.join(contents, "_CodeSignature", "CodeResources")
    try:
        with open(seal_path, "rb") as file:
            seal_bytes = file.read()
        seal = plistlib.loads(seal_bytes)
    except (OSError, plistlib.InvalidFileException, ValueError) as error:
        fail(f"{where} has no readable seal, Contents/_CodeSignature/CodeResources: {error}")
        return
    if set(os.listdir(os.path.dirname(seal_path))) != {"CodeResources"}:
        fail(f"{where}/Contents/_CodeSignature holds more than CodeResources")
    if seal.get("rules2") != macsign.RULES2 or seal.get("rules") != macsign.RULES:
        fail(f"{where}'s seal has rules other than those of an application")
    info_bytes = open(os.path.join(contents, "Info.plist"), "rb").read()
    cdhashes = {}
    for name in sorted(os.listdir(os.path.join(contents, "MacOS"))):
        path, relative = os.path.join(contents, "MacOS", name), f"MacOS/{name}"
        found = macho.signature(path, cpu) if macho.slices(path) else None
        if found is None:
            fail(f"{where}/Contents/{relative} is not {processor} code, and Contents/MacOS holds only code")
            continue
        fields = macho.directory(found[1].get(0, b""))
        blobs = found[1]
        if fields is None:
            fail(f"{where}/Contents/{relative} has no signature")
            continue
        if not macho.is_signed(path):
            fail(f"{where}/Contents/{relative} has code that its signature's page hashes do not match")
            continue
        if fields["flags"] & (macho.ADHOC | macho.LINKER_SIGNED) != macho.ADHOC:
            fail(f"{where}/Contents/{relative} is not signed ad hoc but with the flags {fields['flags']:#x}")
        if fields["special"].get(2) != hashlib.sha256(blobs.get(2, b"")).digest():
            fail(f"{where}/Contents/{relative}'s signature does not bind its requirements")
        if name == program:
            bindings = {1: ("Info.plist", info_bytes), 3: ("seal", seal_bytes)}
            for number, (what, content) in bindings.items():
                if fields["special"].get(number) != hashlib.sha256(content).digest():
                    fail(f"{where}/Contents/{relative}'s signature does not bind the application's {what} as it is")
            if fields["identifier"] != info.get("CFBundleIdentifier"):
                fail(f"{where}/Contents/{relative} is signed as {fields['identifier']!r}, not as the application's identifier")
            if not fields.get("exec segment", (0, 0, 0))[2] & macho.MAIN_BINARY:
                fail(f"{where}/Contents/{relative}'s signature does not mark it as the main program")
        else:
            cdhashes[relative] = fields["cdhash"]

    sealed = seal.get("files2", {})
    present = set()
    for folder, folders, names in os.walk(contents):
        folders[:] = [name for name in folders if not (folder == contents and name == "_CodeSignature")]
        present.update(os.path.relpath(os.path.join(folder, name), contents) for name in names)
    present -= {"Info.plist", f"MacOS/{program}"}
    for relative in sorted(present - set(sealed)):
        fail(f"{where}/Contents/{relative} is not sealed")
    for relative in sorted(set(sealed) - present):
        fail(f"{where}'s seal names Contents/{relative}, which it does not hold")
    for relative in sorted(present & set(sealed)):
        entry, path = sealed[relative], os.path.join(contents, relative)
        if relative in cdhashes:
            expected = {"cdhash": cdhashes[relative], "requirement": macsign.requirement(cdhashes[relative])}
            if entry != expected:
                fail(f"{where}'s seal does not hold the code directory hash of Contents/{relative}")
        elif relative.startswith("MacOS/"):
            continue  # already failed as not code
        else:
            content = open(path, "rb").read()
            if entry != {"hash2": hashlib.sha256(content).digest()}:
                fail(f"{where}'s seal does not hold the hash of Contents/{relative} as it is")
            if relative.startswith("Resources/") and seal.get("files", {}).get(relative) != hashlib.sha1(content).digest():
                fail(f"{where}'s first seal does not hold the hash of Contents/{relative} as it is")
