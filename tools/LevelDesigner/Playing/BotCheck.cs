using Fryhaven.Bot.Counters;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Scenes;
using Fryhaven.Headless.Autoplay;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// Has the bot play every sub-level of the tables that are built (those with a level scene in the game) with each
/// skill asked for, all of them at once across the machine's cores. Each run has the same seed, so the same file,
/// skills and seed always give the same results.
/// </summary>
public static class BotCheck
{
    /// <summary>The tables, numbered from 0, that have a level scene: one named for the table that the game registers.</summary>
    public static IReadOnlyList<int> BuiltTables { get; } = TablesWithScene();

    /// <param name="builtTables">The tables whose levels are played, <see cref="BuiltTables"/> when null; the others' levels are left out.</param>
    /// <exception cref="UnplayableTableException">The file holds levels of a built table whose counter the bot cannot play.</exception>
    public static IReadOnlyList<PlayedSubLevel> Run(LevelDataFile file, ITextResources texts, IReadOnlyList<BotSkill> skills, int seed, IReadOnlyCollection<int>? builtTables = null)
    {
        var built = builtTables ?? BuiltTables;
        var unplayable = TablesOf(file).Where(t => built.Contains(t.Table) && CounterBots.For(t.Table) is null).ToList();
        if (unplayable.Count > 0)
        {
            throw new UnplayableTableException(string.Join(Environment.NewLine, unplayable.Select(t =>
                $"The bot cannot play {Named(t)}: the table has a level scene, but {nameof(CounterBots)} has no bot for its counter.")));
        }

        var subLevels = file.All()
            .Where(s => built.Contains(LevelRules.TableOfLevel(s.Level)))
            .Select(s => (s.Level, Sub: s.SubLevel + 1))
            .ToList();
        var runs = subLevels.SelectMany(s => skills.Select(skill => (s.Level, s.Sub, Skill: skill))).ToList();
        var results = new BotResult[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
            results[i] = BotPlay.Level(runs[i].Level, runs[i].Sub, runs[i].Skill, seed, texts));
        return [.. subLevels.Select((s, i) => new PlayedSubLevel(s.Level, s.Sub, LevelRules.TableOfLevel(s.Level), results.Skip(i * skills.Count).Take(skills.Count).ToList()))];
    }

    /// <summary>The tables of the file that <see cref="Run"/> leaves out, having no level scene: "table 2 (levels 16-40)".</summary>
    public static IReadOnlyList<string> LeftOut(LevelDataFile file, IReadOnlyCollection<int>? builtTables = null)
    {
        var built = builtTables ?? BuiltTables;
        return [.. TablesOf(file).Where(t => !built.Contains(t.Table)).Select(Named)];
    }

    /// <summary>
    /// Adds the upgraded run of <paramref name="skill"/> to every sub-level already played with it: each started from
    /// its stop of the career planned on that play (<see cref="UpgradedCareer.Plan"/>), reported under
    /// <see cref="UpgradedCareer.RunName"/>.
    /// </summary>
    public static IReadOnlyList<PlayedSubLevel> AddUpgraded(IReadOnlyList<PlayedSubLevel> played, IReadOnlyList<UpgradedCareer.Stop> stops, ITextResources texts, BotSkill skill, int seed)
    {
        var results = new BotResult[stops.Count];
        Parallel.For(0, stops.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
            results[i] = BotPlay.Level(stops[i].Level, stops[i].Sub, skill, seed, texts, save: stops[i].Save) with { Skill = UpgradedCareer.RunName(skill.Name) });
        return [.. played.Select((p, i) => p with { Results = [.. p.Results, results[i]] })];
    }

    /// <summary>Each table the file holds levels of, with the first and last of them.</summary>
    private static IEnumerable<(int Table, int First, int Last)> TablesOf(LevelDataFile file) =>
        file.All().GroupBy(s => LevelRules.TableOfLevel(s.Level)).Select(g => (g.Key, g.Min(s => s.Level), g.Max(s => s.Level)));

    private static string Named((int Table, int First, int Last) t) => $"table {t.Table + 1} (levels {t.First}-{t.Last})";

    private static int[] TablesWithScene()
    {
        var probe = new World(new GameServices(), 0);
        GameScenes.RegisterAll(probe.Scenes);
        return [.. Enumerable.Range(0, SceneNames.TableScenes.Length).Where(t => SceneNames.TableScenes[t] is { Length: > 0 } name && probe.Scenes.IsRegistered(name))];
    }
}
