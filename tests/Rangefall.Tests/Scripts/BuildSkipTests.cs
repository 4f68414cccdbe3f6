using System.Diagnostics;

namespace Quenta.Rangefall.Tests.Scripts;

public class BuildSkipTests
{
    private const string Project = "src/Rangefall.Desktop";
    private const string Output = "artifacts/bin/Rangefall.Desktop/release/Rangefall.dll";

    [Fact]
    public void Play_builds_again_after_any_change_to_the_tree_or_its_output_and_only_then()
    {
        using var tree = new TemporaryFolder();
        // The log has a folder of its own, since a line added to it inside the tree would itself
        // be a change.
        using var records = new TemporaryFolder();
        Write(tree["src/Rangefall.Desktop/Program.cs"], "return 0;");
        Write(tree["content/tables/robots.json"], "{}");
        Write(tree[".git/HEAD"], "ref: refs/heads/main");

        (string Change, Action Make, bool Builds)[] steps =
        [
            ("nothing built yet", () => { }, true),
            ("nothing changed", () => { }, false),
            (
                "a source touched",
                () => File.SetLastWriteTime(tree["src/Rangefall.Desktop/Program.cs"], DateTime.Now),
                false
            ),
            ("git's own files", () => Write(tree[".git/HEAD"], "ref: refs/heads/other"), false),
            ("a source edited", () => Write(tree["src/Rangefall.Desktop/Program.cs"], "return 1;"), true),
            ("a content file edited", () => Write(tree["content/tables/robots.json"], "{ }"), true),
            ("a file added", () => Write(tree["src/Rangefall.Game/New.cs"], ""), true),
            (
                "a file renamed",
                () => File.Move(tree["src/Rangefall.Game/New.cs"], tree["src/Rangefall.Game/Old.cs"]),
                true
            ),
            ("a file removed", () => File.Delete(tree["src/Rangefall.Game/Old.cs"]), true),
            ("the output built over", () => File.SetLastWriteTime(tree[Output], DateTime.Now.AddMinutes(1)), true),
            ("the output deleted", () => File.Delete(tree[Output]), true),
            ("nothing changed again", () => { }, false),
        ];

        // The total so far: a step that should build must raise it by exactly one, and any other
        // must leave it as it was.
        var builds = 0;
        foreach (var (change, make, isBuilt) in steps)
        {
            make();
            var count = BuildIfChanged(tree.Path, records["builds"]);
            Assert.True(
                count == builds + (isBuilt ? 1 : 0),
                $"After {change}, the build was {(isBuilt ? "skipped" : "run")}."
            );
            builds = count;
        }
    }

    private static void Write(string path, string text)
    {
        // Needed because the tree starts empty: src/Rangefall.Game, for one, does not exist until
        // New.cs is added.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    // The script's own check on a tree of its own, with a build that only leaves its output and counts itself.
    private static int BuildIfChanged(string tree, string log)
    {
        // The argument after the script becomes $0, so $1 is the repository, $2 the tree and $3
        // the log. Root and build are set after the source line, so that they win over anything
        // common.sh defines under those names. Inside build, $1 is that function's own argument.
        const string Script = """
            set -euo pipefail
            source "$1/scripts/common.sh"
            root=$2 log=$3
            build() { mkdir -p "$root/${OUTPUT%/*}" && date +%N >"$root/$OUTPUT" && echo "$1" >>"$log"; }
            build_if_changed "$PROJECT"
            """;
        var start = new ProcessStartInfo("bash", ["-c", Script, "bash", Repository.Root, tree, log])
        {
            RedirectStandardError = true,
        };
        (start.Environment["PROJECT"], start.Environment["OUTPUT"]) = (Project, Output);
        using var bash = Process.Start(start)!;
        // Read to the end before waiting: a script that filled the error pipe with nobody reading
        // it would never exit.
        var errors = bash.StandardError.ReadToEnd();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, errors);
        // The log appears with the first build, so no file means a count of 0.
        return File.Exists(log) ? File.ReadAllLines(log).Length : 0;
    }
}
