#!/usr/bin/env python3
"""The third-party parts that the native files may carry, as parts.tsv lists them, and a scan of a build against that
table. Usage:
  parts.py notices FOLDER SYSTEM NOTICES   the section of each part found in FOLDER's native files, for NOTICES, which
                                           must already carry the package texts that some parts rely on
  parts.py shipped NOTICES FOLDER          that every file under "Files:" in NOTICES is in FOLDER, or carried inside
                                           one of its programs
Either stops, naming the part or file, where the build and the table disagree."""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.dirname(HERE))
import singlefile  # noqa: E402

SYSTEMS = ("linux-x64", "win-x64", "osx-x64", "osx-arm64")
RULE, TEXT_RULE = "=" * 100, "-" * 100


class Part:
    def __init__(self, fields):
        self.id, builds, files, mark, self.licence, binaries, texts, self.title, self.evidence = fields
        self.builds = set() if builds == "-" else set(builds.split())
        self.files = set(files.split())
        self.mark = None if mark == "-" else re.compile(mark.encode("latin-1"), re.S)
        self.in_binaries = binaries == "yes"
        self.texts = [] if texts == "-" else texts.split()

    def package_sections(self):
        return [text[len("package:"):] for text in self.texts if text.startswith("package:")]

    def own_texts(self):
        return [text for text in self.texts if not text.startswith("package:")]


def table(path=os.path.join(HERE, "parts.tsv")):
    """The rows of the table, each checked for what the scan relies on."""
    parts = []
    with open(path, encoding="utf-8") as file:
        for number, line in enumerate(file, 1):
            if line.startswith("#") or not line.strip():
                continue
            fields = line.rstrip("\n").split("\t")
            if len(fields) != 9:
                raise ValueError(f"{path}:{number} has {len(fields)} columns, not 9")
            part = Part(fields)
            if part.builds - set(SYSTEMS):
                raise ValueError(f"{path}:{number}: {part.id} names builds that do not exist: {sorted(part.builds - set(SYSTEMS))}")
            if part.builds and (part.mark is None or not part.texts):
                raise ValueError(f"{path}:{number}: {part.id} is compiled in, so needs a mark and a notice")
            if part.texts and not part.builds:
                raise ValueError(f"{path}:{number}: {part.id} has a notice, but no build holds it")
            for text in part.own_texts():
                if not os.path.getsize(os.path.join(HERE, text)):
                    raise ValueError(f"{path}:{number}: the text {text} of {part.id} is empty")
            parts.append(part)
    return parts


def scan(files, parts):
    """The parts whose mark is found in the given native files, {name: path}, each with the names of its holders."""
    found = {}
    contents = {}
    for part in parts:
        if part.mark is None:
            continue
        for name in sorted(part.files & set(files)):
            if name not in contents:
                with open(files[name], "rb") as file:
                    contents[name] = file.read()
            if part.mark.search(contents[name]):
                found.setdefault(part.id, []).append(name)
    return found


def disagreements(found, system, parts):
    """Where the scan of one build and the table's account of it differ."""
    problems = []
    for part in parts:
        if part.id in found and system not in part.builds:
            problems.append(f"{part.id} is compiled into {' '.join(found[part.id])} of {system}, by its mark in scripts/notices/parts.tsv, "
                            f"but the table gives it no notice in that build")
        elif part.id not in found and system in part.builds:
            problems.append(f"{part.id} has a notice in {system} in scripts/notices/parts.tsv, but its mark is found in none of that build's "
                            f"{' '.join(sorted(part.files))}")
    return problems


def section(part, holders):
    """A part's section of the notices, with its own texts."""
    lines = ["", RULE, f"{part.title}, within {' '.join(holders)}", f"Library: {part.id}", f"Files: {' '.join(holders)}", f"Licence: {part.licence}"]
    for text in part.own_texts():
        with open(os.path.join(HERE, text), encoding="utf-8") as file:
            lines += [TEXT_RULE, "", file.read().rstrip("\n"), ""]
    return "\n".join(lines) + "\n"


def package_headings(notices):
    """The names of the package texts' sections that the notices carry, as "# NAME" between rules of #."""
    return set(re.findall(r"^#{80}\n# (.+?)\n", notices, re.M))


def natives(folder):
    """The files in a build's program folder, by name."""
    return {name: os.path.join(folder, name) for name in os.listdir(folder) if os.path.isfile(os.path.join(folder, name))}


def notices(folder, system, notices_path):
    parts = table()
    found = scan(natives(folder), parts)
    problems = disagreements(found, system, parts)
    with open(notices_path, encoding="utf-8") as file:
        headings = package_headings(file.read())
    for part in parts:
        for name in part.package_sections() if part.id in found else []:
            if name not in headings:
                problems.append(f"{part.id} is compiled into {' '.join(found[part.id])} of {system}, and its notice is the section "
                                f"'# {name}' of a package's notices, which {notices_path} does not carry")
    if problems:
        sys.exit("\n".join(f"scripts/notices/parts.py: {problem}" for problem in problems))
    for part in parts:
        if part.id in found and part.own_texts():
            sys.stdout.write(section(part, found[part.id]))


def listed_files(text):
    """The names under "Files:" in each section of the notices."""
    return {name for line in re.findall(r"^Files: (.*)$", text, re.M) for name in line.split()}


def shipped(folder):
    """The names of the files that a build's folder holds, with those carried inside a single-file program."""
    names = set()
    for place, _, files in os.walk(folder):
        for name in files:
            names.add(name)
            # Only a program, named without an extension, may carry files inside it.
            if "." in name:
                continue
            try:
                names.update(path.split("/")[-1] for path, _, _ in singlefile.carried(os.path.join(place, name)))
            except (OSError, singlefile.NotABundle):
                pass
    return names


def check_shipped(notices_path, folder):
    with open(notices_path, encoding="utf-8") as file:
        missing = sorted(listed_files(file.read()) - shipped(folder))
    if missing:
        sys.exit(f"scripts/notices/parts.py: {notices_path} names under Files: what the build does not ship: {' '.join(missing)}")


def main():
    try:
        if len(sys.argv) == 5 and sys.argv[1] == "notices":
            notices(*sys.argv[2:])
        elif len(sys.argv) == 4 and sys.argv[1] == "shipped":
            check_shipped(*sys.argv[2:])
        else:
            sys.exit(__doc__)
    except ValueError as error:
        sys.exit(f"scripts/notices/parts.py: {error}")


if __name__ == "__main__":
    main()
