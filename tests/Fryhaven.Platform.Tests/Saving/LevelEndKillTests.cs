using System.Globalization;
using Fryhaven.Platform.Saving;
using Microsoft.Data.Sqlite;

namespace Fryhaven.Platform.Tests.Saving;

/// <summary>
/// A level played to its end on a real save by Fryhaven.SaveWriter, killed (SIGKILL) at each write of the level's end
/// in turn, then started again: the save must hold all of the level's end or none of it, and playing on from there
/// must pay each sub-level's win once.
/// </summary>
public sealed class LevelEndKillTests
{
    private const string Coins = "TotalCoins";
    private const string Gems = "TotalGemsOfTheGame";
    private const string Progress = "LevelNumberSubLevelsOfResturent2";

    // Counts result screens shown: written as the screen shows, whether or not the level's end was stored.
    private const string ResultScreensShown = "AdsCounterGameComplete";

    /// <summary>What the level's end stores: it all differs between a save before the end and one after it.</summary>
    private static readonly string[] LevelEndKeys =
        [Coins, Gems, "LevelNumber", Progress, "GotKeyOfLevel2", "ReadyCoinsAndGemsAnimationPlay", "DialogueCounter", "World Class Chef!!!"];

    public static TheoryData<bool> RateUsDialog => new() { false, true };

    [Theory]
    [MemberData(nameof(RateUsDialog))]
    public void A_kill_at_any_write_of_a_level_end_leaves_all_of_it_or_none_and_playing_on_pays_each_win_once(bool rateUs)
    {
        // The level played through, then once more on the same save: the sub-level the map offers after the win.
        using var reference = Seeded(rateUs);
        var through = Play(reference, "0");
        Assert.Equal(rateUs, through.Contains("rate shown"));
        var writes = WritesCounted(through);
        var all = Stored(reference);
        Play(reference, "0");
        var twice = Paid(Stored(reference));

        var kills = Enumerable.Range(1, writes + 1).Select(k => k.ToString(CultureInfo.InvariantCulture)).ToList();
        if (rateUs)
        {
            kills.Add("rate");
        }

        var outcomes = kills.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount / 2, 2, 8)).Select(kill =>
        {
            using var folder = Seeded(rateUs);
            var lines = Play(folder, kill);
            var after = Stored(folder);
            Play(folder, "0");
            return (Kill: kill, Lines: lines, After: after, PlayedOn: Paid(Stored(folder)));
        }).ToList();

        // Killed before the first write of the end: the save as the level's end found it.
        var none = outcomes[0].After;
        Assert.All(LevelEndKeys, key => Assert.NotEqual(none.GetValueOrDefault(key), all.GetValueOrDefault(key)));
        Assert.Equal(writes, WritesCounted(outcomes[writes].Lines));
        var last = (writes + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var (kill, lines, after, playedOn) in outcomes)
        {
            Assert.Equal(kill != last, lines.Any(l => l.StartsWith("kill ", StringComparison.Ordinal)));
            var at = kill == "rate" ? "the rate-us dialog" : lines.LastOrDefault(l => l.StartsWith("write ", StringComparison.Ordinal));
            var stored = Same(after, all);
            Assert.True(stored || Same(after, none), $"Killed at {at}, the save kept part of the level's end: {Differences(none, after)}.");
            Assert.True(stored || kill != "rate", "The rate-us dialog showed before the level's end was stored.");
            Assert.Equal(stored ? twice : Paid(all), playedOn);
        }
    }

    private static SaveFolder Seeded(bool rateUs)
    {
        var folder = new SaveFolder();
        using var store = folder.Open();
        if (rateUs)
        {
            store.SetInt("DialogueCounter", 5);
            store.SetInt("callRateDialogue", 0);
        }

        return folder;
    }

    /// <summary>Plays the level on the save, killed at the write numbered kill ("0": never; "rate": at the rate-us dialog).</summary>
    private static IReadOnlyList<string> Play(SaveFolder folder, string kill)
    {
        using var game = SaveWriterProcess.Start("level", folder.Dir, kill);
        var exit = game.WaitForExit();
        var lines = game.Lines;
        var done = lines.Any(l => l.StartsWith("done ", StringComparison.Ordinal));
        Assert.True(done == (exit == 0), $"Killed at {kill}, the game exited with {exit}: {string.Join(" | ", lines.TakeLast(3))}");
        return lines;
    }

    private static int WritesCounted(IReadOnlyList<string> lines) =>
        lines.Where(l => l.StartsWith("done ", StringComparison.Ordinal)).Select(l => int.Parse(l["done ".Length..], CultureInfo.InvariantCulture)).Single();

    /// <summary>Every key of the save, as the game finds it on starting again (it must open as it is).</summary>
    private static SortedDictionary<string, string> Stored(SaveFolder folder)
    {
        using (var store = folder.Open())
        {
            Assert.Equal(SaveOpenKind.Opened, store.OpenResult.Kind);
        }

        var rows = new SortedDictionary<string, string>(StringComparer.Ordinal);
        using var connection = new SqliteConnection($"Data Source={folder.SavePath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, coalesce(int_value, text_value) FROM settings";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetString(0) != ResultScreensShown)
            {
                rows[reader.GetString(0)] = reader.GetValue(1).ToString()!;
            }
        }

        return rows;
    }

    private static (string? Coins, string? Gems, string? Progress) Paid(SortedDictionary<string, string> save) =>
        (save.GetValueOrDefault(Coins), save.GetValueOrDefault(Gems), save.GetValueOrDefault(Progress));

    private static bool Same(SortedDictionary<string, string> a, SortedDictionary<string, string> b) => a.SequenceEqual(b);

    private static string Differences(SortedDictionary<string, string> none, SortedDictionary<string, string> after) =>
        string.Join(", ", after.Keys.Union(none.Keys).Where(k => none.GetValueOrDefault(k) != after.GetValueOrDefault(k))
            .Select(k => $"{k} {none.GetValueOrDefault(k) ?? "absent"} -> {after.GetValueOrDefault(k) ?? "absent"}"));
}
