using System.Numerics;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A picture: a sprite (or, without one, a plain rectangle of its colour) tinted by a colour whose alpha is
/// its transparency, optionally showing only a fill amount of itself.
/// </summary>
public sealed class Picture : Widget
{
    private float fillAmount = 1;

    public Sprite? Sprite { get; private set; }

    /// <summary>Tint and transparency, each channel 0..1.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    public FillMethod Fill { get; set; }

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Top;

    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of the picture shows, 0..1 (values outside are clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public float Alpha
    {
        get => Color.W;
        set => Color = Color with { W = Math.Clamp(value, 0, 1) };
    }

    /// <summary>Shows another sprite; the size follows the sprite's natural size unless told not to.</summary>
    public Picture SetSprite(Sprite? sprite, bool naturalSize = true)
    {
        Sprite = sprite;
        if (sprite is not null && naturalSize)
        {
            Size = new Vector2(sprite.Width, sprite.Height);
        }

        return this;
    }

    public void SetNaturalSize()
    {
        if (Sprite is not null)
        {
            Size = new Vector2(Sprite.Width, Sprite.Height);
        }
    }
}
