/*
 * Tests the log file's line format, its copy of errors to a second writer, and the change to a new
 * file when the limit is reached.
 */
using Fryhaven.Platform.Logging;

namespace Fryhaven.Platform.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void Lines_carry_time_and_level_and_errors_also_reach_standard_error()
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        // The "logs" folder does not exist yet, so FileLog has to create it.
        var path = Path.Combine(dir.FullName, "logs", "game.log");
        var errors = new StringWriter();
        // The block closes the log before its file is read back.
        using (var log = new FileLog(path, errors))
        {
            log.Info("started");
            log.Error("sound failed", new InvalidOperationException("no device"));
        }

        var lines = File.ReadAllLines(path);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z info started$", lines[0]);
        Assert.Contains(" error sound failed: System.InvalidOperationException: no device", lines[1], StringComparison.Ordinal);
        // The second writer gets a shorter form, with the exception's message but not its type,
        // and nothing of the info line.
        Assert.Equal("Fryhaven: sound failed: no device" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void A_log_that_outgrows_its_limit_starts_afresh_and_keeps_the_previous_one()
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        var path = Path.Combine(dir.FullName, "game.log");
        using (var log = new FileLog(path))
        {
            var line = new string('x', 1000);
            // Makes 1100 * 1000 = 1.1 million characters before the prefixes, which has to exceed
            // FileLog.MaxBytes. If that limit is raised, this count must grow with it.
            for (var i = 0; i < 1100; i++)
            {
                log.Info(line);
            }

            log.Info("latest");
        }

        Assert.True(File.Exists(path + ".old"));
        Assert.True(new FileInfo(path).Length < FileLog.MaxBytes);
        Assert.EndsWith("info latest", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
    }
}
