using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Level.Tutorial;

/// <summary>The tutorial's hand, highlight and speech bar, in design pixels.</summary>
public static class TutorialLayout
{
    public const string RootName = "Tutorial";
    public const string HandPicture = "Tutorial/Hand";

    /// <summary>Where the fingertip is from the hand picture's centre.</summary>
    public static readonly Vector2 Fingertip = new(-42, -67);

    public const string HighlightPicture = "Tutorial/Highlight";
    public const string BarPicture = "Tutorial/SpeechBar";

    /// <summary>
    /// The speech bar's places: resting off the left edge, resting off the right edge, shown in the middle, and shown
    /// on the left or the right half, where it stays clear of a customer at one of the other half's two places.
    /// </summary>
    public static readonly Vector2[] BarPositions = [new(-700, 560), new(2620, 560), new(960, 560), new(540, 560), new(1410, 560)];

    /// <summary>The bar is drawn smaller than its picture, so that one half of the counter holds it.</summary>
    public const float BarScale = 0.85f;

    public static readonly Vector2 TextOffset = new(90, -4);
    public static readonly Vector2 TextBox = new(820, 150);
    public const float TextSize = 50;
    public static readonly Vector4 TextColour = Rgba.Of(Palette.OutlineBrown);
}
