/*
 * Checks the saved window settings against real files in a temporary folder. One test saves and
 * loads them again; the other writes the file's text by hand and checks both the loaded settings
 * and whether a warning was logged.
 */
using Fryhaven.Desktop.Tests.Harness;
using Fryhaven.Desktop.Windowing;
using Fryhaven.Engine.Services;

namespace Fryhaven.Desktop.Tests.Units;

public sealed class WindowConfigFileTests
{
    [Fact]
    public void WhatIsSavedIsWhatTheNextRunLoads()
    {
        using var folder = new TempFolder();
        // The test does not create the "fryhaven" subfolder itself, so Save is also tried on a
        // path whose folder it may have to make.
        var file = new WindowConfigFile(Path.Combine(folder.Path, "fryhaven", WindowConfigFile.FileName), new MemoryLog());
        var saved = new WindowConfig { Width = 1500, Height = 900, FullScreen = true };

        file.Save(saved);

        Assert.Equal(saved, file.Load());
    }

    /// <summary>
    /// A missing file is normal and gives the defaults without a warning, while unreadable content
    /// warns. A size of 100x100 is replaced by the default, but the full-screen choice beside it is
    /// kept. Unknown properties are ignored silently.
    /// </summary>
    public static TheoryData<string?, object, bool> Files => new()
    {
        { null, new WindowConfig(), false },
        { "{ not json", new WindowConfig(), true },
        { "[1, 2]", new WindowConfig(), true },
        { """{ "width": 100, "height": 100, "fullScreen": true }""", new WindowConfig { FullScreen = true }, true },
        { """{ "width": 1024, "height": 600 }""", new WindowConfig { Width = 1024, Height = 600 }, false },
        { """{ "width": 1024, "height": 600, "colour": "blue" }""", new WindowConfig { Width = 1024, Height = 600 }, false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void AMissingOrBrokenFileGivesTheDefaultsAndSaysSo(string? content, object expected, bool warned)
    {
        using var folder = new TempFolder();
        var path = folder.Combine(WindowConfigFile.FileName);
        if (content is not null)
        {
            File.WriteAllText(path, content);
        }

        var log = new MemoryLog();
        Assert.Equal((WindowConfig)expected, new WindowConfigFile(path, log).Load());
        // Compares in both directions, so an unexpected warning fails a row as well.
        Assert.Equal(warned, log.Lines.Any(l => l.StartsWith("warn ", StringComparison.Ordinal)));
    }
}
