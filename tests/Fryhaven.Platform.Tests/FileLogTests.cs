/*
 * Writes through FileLog to real paths and reads back what arrived, both in the file and in a
 * writer passed in place of standard error. Two tests use paths that can be written and check the
 * line format and the rollover; the others use paths that cannot and check that the lines go to
 * the writer instead. Each log is disposed before its output is read.
 */
using Fryhaven.Platform.Logging;
using Fryhaven.TestSupport.Disks;

namespace Fryhaven.Platform.Tests;

public sealed class FileLogTests
{
    [Fact]
    public void Lines_carry_time_and_level_and_errors_also_reach_standard_error()
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        // The logs folder does not exist yet, so the log has to make it.
        var path = Path.Combine(dir.FullName, "logs", "game.log");
        var errors = new StringWriter();
        using (var log = new FileLog(path, errors))
        {
            log.Info("started");
            log.Error("sound failed", new InvalidOperationException("no device"));
        }

        var lines = File.ReadAllLines(path);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z info started$", lines[0]);
        Assert.Contains(" error sound failed: System.InvalidOperationException: no device", lines[1], StringComparison.Ordinal);
        // Standard error gets a short form without time, level or exception type. Comparing the
        // whole text also shows that the info line did not go there.
        Assert.Equal("Fryhaven: sound failed: no device" + Environment.NewLine, errors.ToString());
    }

    [Fact]
    public void A_log_that_outgrows_its_limit_starts_afresh_and_keeps_the_previous_one()
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        var path = Path.Combine(dir.FullName, "game.log");
        using (var log = new FileLog(path))
        {
            // Each line takes 30 characters of time and level, these 1000 and a line break, so
            // 1100 of them come to about 1.13 million bytes. That total has to stay above
            // FileLog.MaxBytes, or the log never starts afresh.
            var line = new string('x', 1000);
            for (var i = 0; i < 1100; i++)
            {
                log.Info(line);
            }

            log.Info("latest");
        }

        Assert.True(File.Exists(path + ".old"));
        Assert.True(new FileInfo(path).Length < FileLog.MaxBytes);
        // The newest line must be in the current file, not in the one set aside.
        Assert.EndsWith("info latest", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
    }

    public static TheoryData<string> Unwritable => new()
    {
        // The folder the log belongs in is a file, so it cannot be made.
        "under a file",

        // Every write to /dev/full fails with "No space left on device", as on a full disk.
        "on a full device",
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_log_that_cannot_be_written_goes_to_standard_error_and_never_throws(string where)
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        // Any name other than "under a file" falls through to /dev/full, so a new case needs its
        // own branch here.
        var path = where == "under a file" ? Path.Combine(dir.FullName, "file", "game.log") : "/dev/full";
        File.WriteAllText(Path.Combine(dir.FullName, "file"), "");
        var errors = new StringWriter();

        using (var log = new FileLog(path, errors))
        {
            log.Info("started");
            log.Error("sound failed", new InvalidOperationException("no device"));
            // Asked after the writes, because a full device can be opened and fails only when
            // something is written to it.
            Assert.False(log.WritesFile);
        }

        var lines = errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // One notice and the two logged lines. The notice is not repeated for the second write,
        // and the error is not also printed in its short form.
        Assert.Equal(3, lines.Length);
        // The reason in the brackets differs between the cases, so only the text on either side of
        // it is compared.
        Assert.StartsWith($"Fryhaven: cannot write the log {path} (", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("); logging to standard error instead.", lines[0], StringComparison.Ordinal);
        Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z info started$", lines[1]);
        Assert.Contains(" error sound failed: System.InvalidOperationException: no device", lines[2], StringComparison.Ordinal);
    }

    [MountFact]
    public void A_log_in_a_read_only_folder_goes_to_standard_error()
    {
        var dir = Directory.CreateTempSubdirectory("fryhaven-log");
        using var folder = new ReadOnlyFolder(dir.FullName);
        folder.MakeReadOnly();
        var errors = new StringWriter();

        using (var log = new FileLog(Path.Combine(dir.FullName, "game.log"), errors))
        {
            log.Warn("no sound");
        }

        // This is the system's message for a file system mounted read-only, not for missing
        // permissions, so the folder must really be mounted that way.
        Assert.Contains("Read-only file system", errors.ToString(), StringComparison.Ordinal);
        Assert.EndsWith(" warn no sound" + Environment.NewLine, errors.ToString(), StringComparison.Ordinal);
    }
}
