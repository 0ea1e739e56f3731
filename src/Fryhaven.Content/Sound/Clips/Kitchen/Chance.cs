namespace Fryhaven.Content.Sound.Clips.Kitchen;

/// <summary>Seeded draws for scattering spits, bubbles and clinks: a fixed seed gives the same sound on every build.</summary>
internal static class Chance
{
    public static double Between(this Random random, double low, double high) => low + ((high - low) * random.NextDouble());

    /// <summary>A pitch spread evenly the way the ear hears it, so low and high bubbles come about as often.</summary>
    public static double PitchBetween(this Random random, double lowHz, double highHz) => lowHz * Math.Pow(highHz / lowHz, random.NextDouble());

    /// <summary>The wait until the next of many events that come at a mean rate but on no beat.</summary>
    public static double GapAt(this Random random, double perSecond) => -Math.Log(1 - random.NextDouble()) / perSecond;
}
