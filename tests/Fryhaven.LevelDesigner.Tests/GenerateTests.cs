/*
 * Tests that the level data file is wholly determined by the design table: the same table gives
 * the same text, the checked-in file equals that text, and the text holds every level in the
 * expected layout. Most tests share Generated.Text, which is made once and kept.
 */
using System.Text;
using Fryhaven.Game.Data.Levels;
using Fryhaven.LevelDesigner.Commands;

namespace Fryhaven.LevelDesigner.Tests;

public sealed class GenerateTests
{
    [Fact]
    public void Generating_twice_from_the_same_table_gives_the_same_bytes()
    {
        // Calls the generator itself both times, since the kept text would be compared with
        // itself.
        var first = Encoding.UTF8.GetBytes(GenerateCommand.Text(Generated.DesignPath));
        var second = Encoding.UTF8.GetBytes(GenerateCommand.Text(Generated.DesignPath));
        Assert.Equal(first, second);
    }

    [Fact]
    public void The_checked_in_level_data_is_what_the_checked_in_design_table_generates()
    {
        var checkedIn = File.ReadAllText(RepositoryPaths.GameData(Generated.Root));
        // Compares whole texts, line endings included. Assert.True is used for its message, which
        // tells the reader which command to run.
        Assert.True(
            checkedIn == Generated.Text,
            "data/GameData.json differs from what tools/LevelDesigner/design/levels.md generates; run the level designer's generate command.");
    }

    [Fact]
    public void The_generated_file_is_a_valid_level_data_file_with_every_level_and_sub_level()
    {
        var file = LevelDataFile.Parse(Generated.Text, "generated");
        Assert.Equal(LevelRules.LevelCount, file.LevelCount);
        Assert.All(Enumerable.Range(1, LevelRules.LevelCount), level => Assert.Equal(LevelRules.SubLevelsPerLevel, file.SubLevelCount(level)));
        // GpNo is the table counted from 0, so the sub-levels of level 41, the first of table 3,
        // carry 2.
        Assert.All(file.All(), s => Assert.Equal(LevelRules.TableOfLevel(s.Level), s.Data.GpNo));
    }

    [Fact]
    public void Each_sub_level_is_one_line_of_the_file()
    {
        // Relies on Time being the first property written. Two sub-levels on one line would count
        // once and leave the total short.
        var subLevelLines = Generated.Text.Split('\n').Count(line => line.TrimStart().StartsWith("[{\"Time\"", StringComparison.Ordinal));
        Assert.Equal(LevelRules.LevelCount * LevelRules.SubLevelsPerLevel, subLevelLines);
    }

    [Fact]
    public void Generate_writes_the_file_it_is_asked_for()
    {
        // The folder with the fresh GUID does not exist yet, so the command has to create it
        // before it can write the file.
        var output = Path.Combine(Path.GetTempPath(), $"fryhaven-{Guid.NewGuid():N}", "GameData.json");
        try
        {
            var code = Program.Dispatch(["generate", "--design", Generated.DesignPath, "--out", output], TextWriter.Null, TextWriter.Null);
            Assert.Equal(0, code);
            Assert.Equal(Generated.Text, File.ReadAllText(output));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(output)!, recursive: true);
        }
    }
}
