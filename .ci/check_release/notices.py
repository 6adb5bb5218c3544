"""The notices: that each build's NOTICES.txt names every library that its dependencies list, every native file, and
every third-party part that a scan of its native files against scripts/notices/parts.tsv finds compiled in."""
import os
import re
import sys

from .report import fail

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "scripts", "notices"))
import parts  # noqa: E402


def notices_in(path, where):
    """The libraries and files that a notices file names, section by section: {library: its files}; and the names of
    the package texts' sections that it carries."""
    if not os.path.isfile(path):
        fail(f"{where} has no NOTICES.txt")
        return None
    text = open(path, encoding="utf-8").read()
    if not text.startswith("Chainfold "):
        fail(f"{where}/NOTICES.txt does not begin with the game's own words")
    libraries = {}
    for section in text.split("=" * 100)[1:]:
        library = re.search(r"^Library: (\S+)$", section, re.M)
        named = re.search(r"^Files: (.*)$", section, re.M)
        body = section.split("-" * 100, 1)
        if not library or not named or len(body) < 2 or len(body[1].strip()) < 200:
            fail(f"{where}/NOTICES.txt has a section without its library, its files or its licence text: {section.strip()[:80]!r}")
            continue
        libraries.setdefault(library.group(1), set()).update(named.group(1).split())
    return libraries, parts.package_headings(text)


def check(path, where, system, libraries, natives):
    """That the notices name each library that the dependencies list, each native file, and each part that the table
    finds in those files, scanned afresh: {name: path} of natives."""
    named = notices_in(path, where)
    if named is None:
        return
    sections, headings = named
    for library, kind in sorted(libraries.items()):
        if kind != "project" and library not in sections:
            fail(f"{where}/NOTICES.txt has no notice for {library}")
    files = set().union(*sections.values()) if sections else set()
    for file in sorted(set(natives) - files):
        fail(f"{where}/NOTICES.txt has no notice for the native file {file}")
    try:
        table = parts.table()
    except ValueError as error:
        fail(f"the table of parts is broken: {error}")
        return
    found = parts.scan(natives, table)
    for problem in parts.disagreements(found, system, table):
        fail(f"{where}: {problem}")
    for part in table:
        holders = found.get(part.id)
        if holders and part.own_texts() and not set(holders) <= sections.get(part.id, set()):
            fail(f"{where}/NOTICES.txt has no notice for {part.id}, which is compiled into {' '.join(holders)}")
        for heading in part.package_sections() if holders else []:
            if heading not in headings:
                fail(f"{where}/NOTICES.txt lacks the section '# {heading}' of a package's notices, which is {part.id}'s notice, compiled into {' '.join(holders)}")
        if part.id in sections and not holders:
            fail(f"{where}/NOTICES.txt gives a notice to {part.id}, which none of its native files holds")
