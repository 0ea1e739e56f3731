using Fryhaven.Content.Pictures.Food;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Plating;

/// <summary>
/// Where things lie on a steak plate. Everything put on the plate is painted on a canvas of the layout's size at
/// its own place, so the layers stack without offsets: the steak a little left of the middle with its bone
/// towards the rim, the salads on the right, the green one behind the tomato one.
/// </summary>
internal sealed record PlateLayout(float Width, float Height, SKPoint PlateCentre, float PlateScale, SKPoint SteakCentre, float SteakScale, SKPoint LettuceCentre, SKPoint TomatoCentre, float SaladScale)
{
    /// <summary>The plate on the counter, at its natural size.</summary>
    public static readonly PlateLayout Counter = new(260, 170, new(130, 85), 1f, new(100, 78), 0.9f, new(202, 58), new(200, 102), 0.84f);

    /// <summary>
    /// The dish in an order bubble slot: a small plate with the food a size larger than it would really be, so
    /// every item reads at a glance.
    /// </summary>
    public static readonly PlateLayout Bubble = new(128, 128, new(64, 80), 0.47f, new(52, 74), 0.58f, new(100, 64), new(98, 90), 0.46f);

    /// <summary>Moves the canvas so the plate painter's own box lands where the plate lies.</summary>
    public void EnterPlate(SKCanvas canvas) => Enter(canvas, PlateCentre, PlateScale, new SKPoint(130, 85));

    /// <summary>Moves the canvas so the steak painter's own box lands where the steak lies on the plate.</summary>
    public void EnterSteakBox(SKCanvas canvas) => Enter(canvas, SteakCentre, SteakScale, new SKPoint(85, 60));

    /// <summary>Moves the canvas onto the steak's slab grid, for things poured over the steak.</summary>
    public void EnterSlab(SKCanvas canvas)
    {
        EnterSteakBox(canvas);
        SteakPainter.EnterSlab(canvas);
    }

    /// <summary>Moves the canvas so a salad's own middle lands on the given place, at the salads' scale.</summary>
    public void EnterSalad(SKCanvas canvas, SKPoint centre) => Enter(canvas, centre, SaladScale, SKPoint.Empty);

    /// <summary>An outline width on the picture, given in the units of the steak's slab grid.</summary>
    public float OnSlab(float outline) => outline / (SteakScale * SteakPainter.SlabScale);

    private static void Enter(SKCanvas canvas, SKPoint centre, float scale, SKPoint own)
    {
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(scale);
        canvas.Translate(-own.X, -own.Y);
    }
}
