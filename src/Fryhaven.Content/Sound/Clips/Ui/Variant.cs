namespace Fryhaven.Content.Sound.Clips.Ui;

/// <summary>How the takes of one sound are made and named: the first keeps the plain name, the others add "-2", "-3".</summary>
internal static class Variant
{
    /// <summary>How many takes a sound that varies has; the game draws one of them at random each time.</summary>
    public const int Takes = 3;

    public static string Name(string name, int variant)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(variant, 1);
        return variant == 1 ? name : $"{name}-{variant}";
    }

    /// <summary>Every take of a sound, numbered from one.</summary>
    public static IEnumerable<SoundClip> Each(Func<int, SoundClip> take) => Enumerable.Range(1, Takes).Select(take);
}
