using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>The town map with its four restaurants, in design pixels (y grows downward), with its pictures and texts.</summary>
public static class WorldMapLayout
{
    public const string RootName = "Town";
    public const string RestaurantsName = "Restaurants";
    public const string Title = "Fryhaven Town";

    /// <summary>
    /// The town's restaurants, in the order they open: their names, the levels played at each, their fronts and where
    /// they stand. The fronts take turns high and low along the road.
    /// </summary>
    public static readonly RestaurantStop[] Restaurants =
    [
        new(Stretch(0), "Worlds/Steakhouse", new(285, 430)),
        new(Stretch(1), "Worlds/Diner", new(735, 630)),
        new(Stretch(2), "Worlds/Cafe", new(1185, 430)),
        new(Stretch(3), "Worlds/Farmhouse", new(1635, 630)),
    ];

    /// <summary>A restaurant's name and levels, as the level map's stretches have them.</summary>
    private static Progression.Worlds.WorldRestaurant Stretch(int table)
    {
        var stretch = Progression.Map.MapData.Stretches[table];
        return new(stretch.Title, stretch.FirstLevel, stretch.LastLevel);
    }

    /// <summary>The name of a restaurant's stop object, counted from 1.</summary>
    public static string StopName(int number) => "Restaurant" + number;

    // On each front: its number, and the padlock while it is closed.
    public const string NumberPicture = "Hud/CountBadge";
    public static readonly Vector2 NumberOffset = new(-178, -150);
    public const float NumberScale = 1.3f;
    public static readonly Vector2 NumberTextOffset = new(0, -2);
    public const float NumberSize = 36;
    public const string LockPicture = "Table1/Lock";
    public static readonly Vector2 LockOffset = new(0, 20);
    public const float LockScale = 1.5f;
    public static readonly Vector4 ClosedTint = new(0.62f, 0.64f, 0.72f, 1);

    // Over the restaurant where the next level is played: a bobbing pin.
    public const string PinPicture = "Worlds/Pin";
    public static readonly Vector2 PinOffset = new(0, -222);
    public static readonly Vector2 PinBob = new(0, -16);
    public const float PinBobSeconds = 1.1f;

    // The sign under each front: the name, the levels, and the levels completed on a bar.
    public const string SignPicture = "Worlds/Sign";
    public static readonly Vector2 SignOffset = new(0, 268);
    public static readonly Vector2 NameOffset = new(0, -50);
    public const float NameSize = 40;
    public static readonly Vector4 NameColour = Rgba.Of(Palette.OutlineBrown);
    public static readonly Vector2 LevelsOffset = new(0, -6);
    public const float LevelsSize = 30;
    public static readonly Vector4 LevelsColour = Rgba.Of(Palette.PanelOutline);
    public const string LevelsText = "Levels {0}–{1}";
    public const string BarPicture = "Worlds/ProgressFrame";
    public const string FillPicture = "Worlds/ProgressFill";
    public static readonly Vector2 BarOffset = new(0, 50);
    public static readonly Vector2 ProgressOffset = new(0, -2);
    public const float ProgressSize = 30;

    // The message on a closed restaurant: {0} the level to finish, {1} the restaurant.
    public const string ClosedTitle = "Locked";
    public const string ClosedMessage = "Finish level {0} to open {1}!";
    public const string ClosedIcon = LockPicture;
}
