namespace Fryhaven.Bot.Skill;

/// <summary>The skills the bot comes with: a competent casual player and a beginner.</summary>
public static class BotPresets
{
    public static readonly BotSkill Steady = new("steady", ReactionSeconds: 0.55, ReactionSpread: 0.3, MaxTapsPerSecond: 2.5, MistakeRate: 0.01);

    public static readonly BotSkill Slow = new("slow", ReactionSeconds: 1.1, ReactionSpread: 0.4, MaxTapsPerSecond: 1.2, MistakeRate: 0.08);

    public static IReadOnlyList<BotSkill> All { get; } = [Steady, Slow];

    /// <summary>The names, for messages: "steady, slow".</summary>
    public static string Names => string.Join(", ", All.Select(s => s.Name));

    /// <summary>The preset of that name (any case), or null.</summary>
    public static BotSkill? Find(string name) => All.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
