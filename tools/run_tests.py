"""Runs the test project: as one `dotnet test` when told which tests, otherwise the test classes in a few processes.

The whole-game tests keep every copy of the game that they load, so a single process for all of them would need many
gigabytes. Each process is given a share of the classes; a log file named with --logger trx;LogFileName=NAME.trx becomes
NAME-1.trx, NAME-2.trx and so on.

Every run is watched for a crash and a hang of its test host: either leaves a small dump and the name of the test that was
running, in the results folder (TestResults unless told otherwise), and a hung host is stopped.
"""
import re
import subprocess
import sys

PROCESSES = 4
# Far longer than any one test takes, even on a busy machine.
HANG_TIMEOUT = "10m"
BLAME = ["--blame-crash", "--blame-crash-dump-type", "mini",
         "--blame-hang-timeout", HANG_TIMEOUT, "--blame-hang-dump-type", "mini"]


def dotnet_test(project, args):
    watch = [] if any(arg.startswith(("--list-tests", "-t", "--blame")) for arg in args) else BLAME
    return subprocess.run(["dotnet", "test", project, "--configuration", "Debug", "--no-build", *watch, *args]).returncode


def test_classes(project):
    listing = subprocess.run(["dotnet", "test", project, "--configuration", "Debug", "--no-build", "--list-tests"],
                             capture_output=True, text=True, check=True).stdout
    methods = {re.sub(r"\(.*$", "", line.strip()) for line in listing.splitlines() if re.match(r"^\s+Zorlan\.", line)}
    return sorted({method.rsplit(".", 1)[0] for method in methods})


def with_log_number(args, number):
    return [re.sub(r"LogFileName=([^;]*?)(\.trx)?(;|$)", rf"LogFileName=\g<1>-{number}.trx\g<3>", arg) for arg in args]


def main(project, args):
    if any(arg.startswith(("--filter", "--list-tests", "-t")) for arg in args):
        return dotnet_test(project, args)

    classes = test_classes(project)
    worst = 0
    for number in range(1, PROCESSES + 1):
        share = classes[number - 1::PROCESSES]
        print(f"Test classes, part {number} of {PROCESSES}: {len(share)} classes", flush=True)
        selection = "|".join(f"FullyQualifiedName~{name}." for name in share)
        worst = max(worst, dotnet_test(project, ["--filter", selection, *with_log_number(args, number)]))
    return worst


if __name__ == "__main__":
    sys.exit(main(sys.argv[1], sys.argv[2:]))
