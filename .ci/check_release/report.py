"""The failures that the checks of the release have found, each printed as it is found."""

failures = []


def fail(message):
    failures.append(message)
    print(f"FAILED: {message}")
