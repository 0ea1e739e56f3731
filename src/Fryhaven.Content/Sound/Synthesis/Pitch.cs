namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>
/// A frequency over time: it glides from one frequency to another over the glide time (evenly in musical
/// terms, i.e. exponentially in hertz) and then holds.
/// </summary>
public readonly record struct Pitch(double FromHz, double ToHz, double GlideSeconds)
{
    public static Pitch Of(double hz) => new(hz, hz, 0);

    public static Pitch Sweep(double fromHz, double toHz, double seconds) => new(fromHz, toHz, seconds);

    public double At(double seconds)
    {
        if (GlideSeconds <= 0 || seconds >= GlideSeconds)
        {
            return ToHz;
        }

        return FromHz * Math.Pow(ToHz / FromHz, Math.Max(0, seconds) / GlideSeconds);
    }
}
