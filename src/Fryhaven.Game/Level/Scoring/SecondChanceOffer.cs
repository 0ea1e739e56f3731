using Fryhaven.Game.Data;

namespace Fryhaven.Game.Level.Scoring;

/// <summary>What the second-chance dialog shows: why the side target broke, the second chances owned, and the icon of the side target.</summary>
public sealed record SecondChanceOffer(string Reason, int Owned, int IconNumber)
{
    public static SecondChanceOffer For(int sideTarget, GameEconomy economy) => new(
        sideTarget >= 1 && sideTarget <= GameConstants.secondChanceString.Length ? GameConstants.secondChanceString[sideTarget - 1] : "",
        economy.SET_GET_TOTAL_SECOND_CHANCE,
        sideTarget - 1);
}
