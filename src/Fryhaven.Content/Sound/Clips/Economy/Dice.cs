namespace Fryhaven.Content.Sound.Clips.Economy;

/// <summary>Numbers that look scattered but come from a seed, so a handful of coins lands the same way on every build.</summary>
internal sealed class Dice
{
    private uint _state;

    public Dice(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>A number from the low end up to, not including, the high end.</summary>
    public double Between(double low, double high)
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return low + ((high - low) * (_state / (uint.MaxValue + 1.0)));
    }
}
