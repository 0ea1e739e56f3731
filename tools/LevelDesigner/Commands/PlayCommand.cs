using System.Diagnostics;
using Fryhaven.Bot.Skill;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Headless;
using Fryhaven.LevelDesigner.Playing;

namespace Fryhaven.LevelDesigner.Commands;

/// <summary>
/// check --play [FILE] [--seed N] [--out DIR]: the bot plays every built sub-level of the level data file (default
/// data/GameData.json; DIR defaults to the repository's ignored out/check-play) with each skill, and the steady skill once more with the upgrades its takings buy on the way;
/// prints the results and a summary, and writes the CSV and the margin chart. Fails when the steady skill loses any
/// sub-level, with or without upgrades, and before playing when the file holds levels of a built table whose counter
/// the bot cannot play. The levels of tables with no level scene yet are left out, and the summary says so.
/// </summary>
public static class PlayCommand
{
    public const string CsvName = "check-play.csv";
    public const string ChartName = "check-play.png";

    /// <param name="builtTables">The tables, numbered from 0, that have a level scene; <see cref="BotCheck.BuiltTables"/> when null.</param>
    public static int Run(string path, int seed, string outFolder, string fontFile, TextWriter output, TextWriter errors, IReadOnlyCollection<int>? builtTables = null)
    {
        LevelDataFile file;
        string text;
        try
        {
            text = File.ReadAllText(path);
            file = LevelDataFile.Parse(text, path);
        }
        catch (LevelDataException e)
        {
            errors.WriteLine(e.Message);
            return 1;
        }

        var skills = BotPresets.All;
        var clock = Stopwatch.StartNew();
        var texts = new LevelDataText(text);
        IReadOnlyList<PlayedSubLevel> plain;
        try
        {
            plain = BotCheck.Run(file, texts, skills, seed, builtTables);
        }
        catch (UnplayableTableException e)
        {
            errors.WriteLine(e.Message);
            return 1;
        }

        var career = UpgradedCareer.Plan(plain, BotPresets.Steady.Name);
        var played = BotCheck.AddUpgraded(plain, career, texts, BotPresets.Steady, seed);
        var runs = played[0].Results.Select(r => r.Skill).ToList();
        PlayReport.Print(played, skills, runs, career, path, seed, output);
        if (BotCheck.LeftOut(file, builtTables) is { Count: > 0 } leftOut)
        {
            output.WriteLine($"  Left out, having no level scene yet: {string.Join(", ", leftOut)}.");
        }

        output.WriteLine(FormattableString.Invariant($"  {played.Count * runs.Count} runs in {clock.Elapsed.TotalSeconds:0.0} s on {Environment.ProcessorCount} cores."));

        Directory.CreateDirectory(outFolder);
        var csv = Path.Combine(outFolder, CsvName);
        var chart = Path.Combine(outFolder, ChartName);
        File.WriteAllText(csv, PlayCsv.Write(played));
        var tables = string.Join(", ", played.Select(p => p.Table + 1).Distinct());
        File.WriteAllBytes(chart, MarginChart.Png(played, runs, fontFile, $"Table {tables}: margin by sub-level, seed {seed}"));
        output.WriteLine($"Wrote {csv} and {chart}.");
        var mustWin = new[] { BotPresets.Steady.Name, UpgradedCareer.RunName(BotPresets.Steady.Name) };
        return played.All(p => mustWin.All(run => p.Of(run).Won)) ? 0 : 1;
    }
}
