using System.Globalization;
using Fryhaven.Platform.Saving;

namespace Fryhaven.Platform.Tests.Saving;

public sealed class SaveKillTests
{
    // The writer reports each write after it returned; whatever it reported must be in the save after a SIGKILL
    // at any moment, and the save must open as it is. Each round goes on from the counter the last one left.
    [Fact]
    public void Every_reported_write_survives_the_writer_being_killed()
    {
        var random = new Random(20_260_114);
        using var folder = new SaveFolder();
        var reported = 0;
        for (var round = 0; round < 20; round++)
        {
            int lastInt;
            int lastText;
            using (var writer = SaveWriterProcess.Start("write", folder.Dir))
            {
                writer.WaitForFirstLine();
                Thread.Sleep(random.Next(3, 300));
                writer.Kill();
                lastInt = LastReported(writer.Lines, "int ");
                lastText = LastReported(writer.Lines, "text ");
            }

            using var store = folder.Open();
            var counter = store.GetInt("counter");
            var text = int.Parse(store.GetString("text", "0"), CultureInfo.InvariantCulture);
            Assert.Equal((SaveOpenKind.Opened, null), (store.OpenResult.Kind, store.OpenResult.PlayerMessage));
            Assert.True(counter >= Math.Max(lastInt, reported), $"round {round}: counter {counter}, reported {lastInt}");
            Assert.True(text >= lastText, $"round {round}: text {text}, reported {lastText}");
            Assert.InRange(text, counter - 1, counter);
            reported = counter;
        }
    }

    private static int LastReported(IReadOnlyList<string> lines, string prefix) =>
        lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal))
            .Select(l => int.TryParse(l[prefix.Length..], CultureInfo.InvariantCulture, out var n) ? n : 0)
            .DefaultIfEmpty(0)
            .Max();
}
