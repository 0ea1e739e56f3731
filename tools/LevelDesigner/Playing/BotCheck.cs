using Fryhaven.Bot.Headless;
using Fryhaven.Bot.Play;
using Fryhaven.Bot.Skill;
using Fryhaven.Engine.Services;
using Fryhaven.Game.Data.Levels;
using Fryhaven.Game.Scenes;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// Has the bot play every sub-level of the tables that are built (a scene the game has and a counter the bot knows)
/// with each skill asked for, all of them at once across the machine's cores. Each run has the same seed, so the
/// same file, skills and seed always give the same results.
/// </summary>
public static class BotCheck
{
    /// <summary>The tables, numbered from 0, that have a level scene and that the bot plays.</summary>
    public static IReadOnlyList<int> BuiltTables { get; } =
        [.. AutoPlayer.Tables.Where(t => t < SceneNames.TableScenes.Length && SceneNames.TableScenes[t].Length > 0)];

    public static IReadOnlyList<PlayedSubLevel> Run(LevelDataFile file, ITextResources texts, IReadOnlyList<BotSkill> skills, int seed)
    {
        var subLevels = file.All()
            .Where(s => BuiltTables.Contains(LevelRules.TableOfLevel(s.Level)))
            .Select(s => (s.Level, Sub: s.SubLevel + 1))
            .ToList();
        var runs = subLevels.SelectMany(s => skills.Select(skill => (s.Level, s.Sub, Skill: skill))).ToList();
        var results = new BotResult[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
            results[i] = BotPlay.Level(runs[i].Level, runs[i].Sub, runs[i].Skill, seed, texts));
        return [.. subLevels.Select((s, i) => new PlayedSubLevel(s.Level, s.Sub, LevelRules.TableOfLevel(s.Level), results.Skip(i * skills.Count).Take(skills.Count).ToList()))];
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
}
