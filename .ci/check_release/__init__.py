"""The checks of .ci/check-release, by what they check: the Mac application's seal, PE files, ELF files, the notices and
the icons."""
