using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>
/// One character of the cast: colours, hair, hat, clothes and build. The head's centre and radius set the
/// proportions; the body starts just under the chin and runs to the bottom of the picture.
/// </summary>
internal sealed record CustomerLook(
    SKColor Skin,
    SKColor Hair,
    SKColor Clothes,
    SKColor Accent,
    HairStyle HairStyle,
    Headwear Headwear,
    Outfit Outfit,
    float HeadY,
    float HeadRadius,
    float BodyWidth)
{
    public const float CentreX = 130;
    public const float Bottom = 332;

    public bool Glasses { get; init; }

    public bool Moustache { get; init; }

    public bool Freckles { get; init; }

    public bool Earrings { get; init; }

    public float HeadTop => HeadY - (HeadRadius * 0.94f);

    public float ChinY => HeadY + (HeadRadius * 0.94f);

    public float ShoulderY => ChinY - 4;
}
