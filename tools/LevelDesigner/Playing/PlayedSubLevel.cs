using Fryhaven.Headless.Autoplay;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>One sub-level as the bot played it with each skill, in the order of the skills asked for.</summary>
/// <param name="Sub">The sub-level counted from 1.</param>
public sealed record PlayedSubLevel(int Level, int Sub, int Table, IReadOnlyList<BotResult> Results)
{
    public string Key => $"{Level}-{Sub}";

    public BotResult Of(string skill) => Results.First(r => r.Skill == skill);
}
