namespace Fryhaven.Headless.Autoplay;

/// <summary>
/// How one sub-level went for the bot: won or not (or not finished in the time allowed), the amount reached
/// toward the main target against the target, and what it took.
/// </summary>
/// <param name="Sub">The sub-level counted from 1.</param>
/// <param name="Task">The main target: 0 coins, 1 dishes, 2 thumbs-up.</param>
/// <param name="GameSeconds">The game time from the level's start to its result screen.</param>
/// <param name="Coins">What the level added to the player's saved coins (takings and combo bonus when won).</param>
public sealed record BotResult(int Level, int Sub, string Skill, int Seed, bool Won, bool Finished, int Amount, int Target, int Task, double GameSeconds, int Taps, int Slips, int Coins)
{
    /// <summary>How far the amount reached is above the target, as a share of the target (negative below it).</summary>
    public double Margin => Target > 0 ? (Amount - Target) / (double)Target : 0;

    public string TaskName => Task switch
    {
        0 => "coins",
        1 => "dishes",
        _ => "thumbs-up",
    };
}
