/*
 * Runs the level designer through Program.Dispatch, with the arguments as an array and text
 * writers in place of the console, and checks the exit code and the text. The codes told apart are
 * 0 for a check that passes, 1 for one that fails and 2 for a command line that is not understood.
 * The tests that write files clean up their temporary paths in a finally block, so a failed
 * assertion leaves nothing there.
 */
using Fryhaven.LevelDesigner.Commands;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class ProgramTests
{
    [Fact]
    public void Check_of_a_broken_file_prints_where_it_is_broken_and_fails()
    {
        var path = Path.Combine(Path.GetTempPath(), $"fryhaven-{Guid.NewGuid():N}.json");
        // If the text to replace no longer occurred in the generated data, the file would stay
        // intact and the exit code below would not be 1.
        File.WriteAllText(path, Generated.Text.Replace("\"GP_NO\": 2", "\"GP_NO\": 7", StringComparison.Ordinal));
        try
        {
            var errors = new StringWriter();
            Assert.Equal(1, Program.Dispatch(["check", path], TextWriter.Null, errors));
            Assert.StartsWith($"The level data file {path} is broken at $[0][41][0][0][\"GP_NO\"]", errors.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Check_of_the_checked_in_file_prints_each_table_and_passes()
    {
        var output = new StringWriter();
        Assert.Equal(0, Program.Dispatch(["check", Path.Combine(Generated.Root, "data", "GameData.json")], output, TextWriter.Null));
        var text = output.ToString();
        Assert.All(["Table 1, levels 1-15", "Table 4, levels 81-120", "Summary", "No design rule is broken."], part => Assert.Contains(part, text, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("check")]
    [InlineData("check a.json b.json")]
    [InlineData("generate --out")]
    [InlineData("generate --colour red")]
    [InlineData("play")]
    [InlineData("check --play --seed many")]
    [InlineData("check --play a.json b.json")]
    [InlineData("check --play --colour red")]
    public void Unknown_commands_print_the_usage(string commandLine)
    {
        var errors = new StringWriter();
        // Dropping empty entries turns "" into no arguments at all, not into one empty argument.
        Assert.Equal(2, Program.Dispatch(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, errors));
        Assert.Contains("Usage:", errors.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Check_play_writes_its_csv_and_chart_where_out_says_and_else_into_the_ignored_out_folder_never_the_current_one(bool outGiven)
    {
        // Only a name: the folder is not made here, so the command has to create it.
        var told = Path.Combine(Path.GetTempPath(), $"fryhaven-{Guid.NewGuid():N}");
        var expected = outGiven ? told : RepositoryPaths.PlayOutput(Generated.Root);
        var current = Directory.GetCurrentDirectory();
        string[] written = [PlayCommand.CsvName, PlayCommand.ChartName];
        // Files left by an earlier run would make the first check below pass without anything
        // being written, or the second one fail, so both names are cleared from both folders.
        foreach (var stale in written.SelectMany(name => new[] { Path.Combine(expected, name), Path.Combine(current, name) }).Where(File.Exists))
        {
            File.Delete(stale);
        }

        try
        {
            var errors = new StringWriter();
            var exit = Program.Dispatch(outGiven ? ["check", "--play", "--out", told] : ["check", "--play"], TextWriter.Null, errors);

            // The error text is the assertion's message, so a failing run shows why it failed.
            Assert.True(exit == 0, errors.ToString());
            // Length throws for a missing file, so this catches an absent file as well as an empty
            // one.
            Assert.All(written, name => Assert.True(new FileInfo(Path.Combine(expected, name)).Length > 0, $"{name} in {expected}"));
            Assert.All(written, name => Assert.False(File.Exists(Path.Combine(current, name)), $"{name} in the current folder"));
            // Needs "/out/" as a line of its own in .gitignore; a longer pattern containing it
            // does not count.
            Assert.Contains("/out/", File.ReadAllLines(Path.Combine(Generated.Root, ".gitignore")));
        }
        finally
        {
            // Without --out the folder told is never made, and deleting a missing folder would
            // throw.
            if (Directory.Exists(told))
            {
                Directory.Delete(told, recursive: true);
            }
        }
    }
}
