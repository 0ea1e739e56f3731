using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The cupcake maker of the level map: the oven working and locked, a ready batch, its upgrade button and bar.</summary>
internal static class MakerPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new CupcakeOven("Maker/Oven", OvenLook.Working, locked: false),
        new CupcakeOven("Maker/OvenLocked", OvenLook.Locked, locked: true),
        new CupcakeTray(),
        new RoundButton("Maker/Upgrade", 110, Palette.GreenTop, Palette.GreenBottom, MakerGlyphs.UpArrow),
        new UpgradeBar(),
        new UpgradeFill(),
    ];
}
