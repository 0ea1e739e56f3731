namespace Fryhaven.Bot.Skill;

/// <summary>
/// How well the bot plays, in the terms a person is limited by: the time to see what to do next and reach for it,
/// how fast taps can follow each other at best, and how often a tap goes to the wrong add-on.
/// </summary>
/// <param name="Name">The name the command lines know the skill by.</param>
/// <param name="ReactionSeconds">The usual time from something becoming worth doing to the tap that does it.</param>
/// <param name="ReactionSpread">How far one reaction may stray from the usual one, as a share of it (0.3 is ±30%).</param>
/// <param name="MaxTapsPerSecond">The fastest the taps ever follow each other.</param>
/// <param name="MistakeRate">The share of add-on taps (and of taps that finish a plate) that go to a wrong add-on.</param>
public sealed record BotSkill(string Name, double ReactionSeconds, double ReactionSpread, double MaxTapsPerSecond, double MistakeRate)
{
    /// <summary>The shortest time between two taps.</summary>
    public double MinTapInterval => 1 / MaxTapsPerSecond;
}
