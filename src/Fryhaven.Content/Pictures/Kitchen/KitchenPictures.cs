using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>The pictures every kitchen shares: the plate, the cooking countdown and the opening sparkle.</summary>
internal static class KitchenPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new Plate(),
        new TimerDial(),
        new TimerFill("Kitchen/TimerFill", Palette.PatienceFull),
        new TimerFill("Kitchen/TimerFillBurn", Palette.Danger),
        new TimerIconCook(),
        new TimerIconBurn(),
        new SparkleBurst(),
    ];
}
