/*
 * Runs Program.Dispatch as the command line would, with writers in place of the console, and
 * checks both the text and the exit code: 0 when the command succeeds, 1 when the checked file is
 * broken, 2 when the arguments make no sense.
 */
namespace Fryhaven.LevelDesigner.Tests;

public sealed class ProgramTests
{
    [Fact]
    public void Check_of_a_broken_file_prints_where_it_is_broken_and_fails()
    {
        var path = Path.Combine(Path.GetTempPath(), $"fryhaven-{Guid.NewGuid():N}.json");
        // Puts a wrong table number on every sub-level of table 3, whose index is 2. The error
        // must name the first of them in file order, the first sub-level of level 41, hence
        // $[0][41][0][0].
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
        // Looks for a few landmarks, from the first table to the closing verdict, so the figures
        // in between may change with the levels.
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
        // Dropping empty entries turns the "" case into no arguments at all, rather than one empty
        // argument.
        Assert.Equal(2, Program.Dispatch(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, errors));
        Assert.Contains("Usage:", errors.ToString(), StringComparison.Ordinal);
    }
}
