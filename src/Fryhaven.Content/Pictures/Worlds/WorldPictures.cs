using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>The town map: its ground and roads, the four restaurants' fronts, their signs and the building site of those to come.</summary>
internal static class WorldPictures
{
    public static IEnumerable<Picture> All() =>
    [
        new TownMap(),
        new SteakhouseFront(),
        new DinerFront(),
        new CafeFront(),
        new FarmhouseFront(),
        new BuildingSite(),
        new RestaurantSignBoard(),
        new ProgressFrame(),
        new BarFill("Worlds/ProgressFill", ProgressFrame.SlotWidth - 2, ProgressFrame.SlotHeight - 2, Palette.GreenTop, Palette.GreenBottom),
        new MapPin(),
        new FlagIcon(),
    ];
}
