using System.Numerics;
using Fryhaven.Desktop.Rendering;

namespace Fryhaven.Desktop.Autoplay;

/// <summary>
/// What the window shows of the bot's finger: a ring where it last tapped, and a ripple spreading and fading from
/// each tap, on the game's unscaled clock (so they hold still while the window is in the background).
/// </summary>
internal sealed class BotTouches
{
    public const double RippleSeconds = 0.45;
    public const float FingerRadius = 30;
    public const float FingerWidth = 8;
    public const float RippleEndRadius = 84;

    /// <summary>A cool sky blue that stands out on the warm kitchen.</summary>
    public static readonly Vector4 Colour = new(0.55f, 0.85f, 1f, 0.9f);

    private readonly List<(Vector2 Point, double Time)> ripples = [];

    /// <summary>Where the bot last tapped, once it has.</summary>
    public Vector2? Finger { get; private set; }

    public void Tapped(Vector2 point, double time)
    {
        ripples.Add((point, time));
        Finger = point;
    }

    /// <summary>The rings to draw now: the spreading ripples, then the finger.</summary>
    public IReadOnlyList<Ring> Rings(double now)
    {
        ripples.RemoveAll(r => now - r.Time >= RippleSeconds);
        var rings = new List<Ring>(ripples.Count + 1);
        foreach (var (point, time) in ripples)
        {
            var t = (float)Math.Clamp((now - time) / RippleSeconds, 0, 1);
            rings.Add(new Ring(point, float.Lerp(FingerRadius, RippleEndRadius, t), float.Lerp(FingerWidth, 2, t), Colour with { W = Colour.W * (1 - t) }));
        }

        if (Finger is { } finger)
        {
            rings.Add(new Ring(finger, FingerRadius, FingerWidth, Colour));
        }

        return rings;
    }
}
