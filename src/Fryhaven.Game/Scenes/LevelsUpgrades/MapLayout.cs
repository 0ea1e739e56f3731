using System.Numerics;
using Fryhaven.Engine.Style;
using Fryhaven.Game.Progression.Map;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>
/// The level map's geometry in design pixels: a tall strip that scrolls under the screen, level 1 at the bottom and
/// level 120 at the top, the stones winding left and right up a path, each restaurant's stretch on its own background
/// with its sign where it begins.
/// </summary>
public static class MapLayout
{
    public const float ScreenHeight = 1080;
    public const float ScreenWidth = 1920;
    public const float StoneStep = 150;
    public const float StretchGap = 330;
    public const float BottomMargin = 330;
    public const float TopMargin = 420;
    public const float PathCentreX = 960;
    public const float PathSwing = 360;
    public const float PathWavesPerLevel = 0.62f;
    public const int PathDotsBetweenStones = 3;

    public const string StonePicture = "Map/StoneLocked";
    public const string StoneNextPicture = "Map/StoneNext";
    public const string StoneDonePicture = "Map/StoneDone";
    public const string StarPicture = "Map/Star";
    public const string StarSocketPicture = "Map/StarSocket";
    public static readonly Vector2[] StarOffsets = [new(-42, 62), new(0, 72), new(42, 62)];
    public const string MarkerPicture = "Map/Marker";
    public static readonly Vector2 MarkerOffset = new(0, -118);
    public const string RingPicture = "Map/Ring";
    public static readonly Vector2 RingOffset = new(0, 28);
    public const string SparklePicture = "Kitchen/Sparkle";
    public static readonly Vector4 SparkleColour = Rgba.Of(0xFFFFE27A);
    public const string KeyPicture = "Icon/Key";
    public static readonly Vector2 KeyOffset = new(70, -44);
    public const float KeyScale = 0.6f;
    public static readonly Vector2 NumberOffset = new(0, -4);
    public const float NumberSize = 48;
    public const string KeyBadgePicture = "Map/KeyBadge";
    public static readonly Vector2 KeyBadgeOffset = new(-150, 0);
    public static readonly Vector2 KeyBadgeTextOffset = new(22, -3);
    public const float KeyBadgeTextSize = 34;
    public const string PathDotPicture = "Map/PathDot";

    public const string GiftClosedPicture = "Map/GiftClosed";
    public const string GiftOpenPicture = "Map/GiftOpen";
    public static readonly Vector2 GiftKeysOffset = new(0, 140);
    public const float GiftKeysSize = 44;

    public const string SignPicture = "Map/Sign";
    public static readonly Vector2 SignOffsetBelowFirst = new(0, 190);
    public const float SignTextSize = 50;
    /// <summary>The board beside level 40 that tells what comes next while exactly forty levels are done.</summary>
    public static readonly Vector2 ComingUpBoardOffset = new(-330, 0);
    public const float ComingUpBoardScale = 0.5f;
    public const string ComingUpBoardText = "What's next?";
    public const float ComingUpBoardTextSize = 80;
    public static readonly string[] StretchPictures = ["Map/Stretch1", "Map/Stretch2", "Map/Stretch3", "Map/Stretch4"];

    /// <summary>The strip's height: every level's step, the gaps where the stretches begin, and the margins.</summary>
    public static float ContentHeight => BottomMargin + TopMargin + ((MapData.LevelCount - 1) * StoneStep) + ((MapData.Stretches.Length - 1) * StretchGap);

    /// <summary>How far the strip scrolls.</summary>
    public static float ScrollRange => ContentHeight - ScreenHeight;

    /// <summary>Where level N's stone stands on the strip (the strip's top-left is 0, 0).</summary>
    public static Vector2 LevelPosition(int level)
    {
        var stretch = Array.FindIndex(MapData.Stretches, s => level <= s.LastLevel);
        var y = ContentHeight - BottomMargin - ((level - 1) * StoneStep) - (stretch * StretchGap);
        var x = PathCentreX + (PathSwing * MathF.Sin(level * PathWavesPerLevel));
        return new Vector2(x, y);
    }

    /// <summary>The scroll value (0 top, 1 bottom) that brings a point of the strip to the screen's middle.</summary>
    public static float ScrollValueOf(Vector2 point) => Math.Clamp((point.Y - (ScreenHeight / 2)) / ScrollRange, 0, 1);

    /// <summary>A stretch's band on the strip, from its top to its bottom.</summary>
    public static (float Top, float Bottom) StretchBand(int index)
    {
        var s = MapData.Stretches[index];
        var bottom = index == 0 ? ContentHeight : LevelPosition(s.FirstLevel).Y + (StretchGap / 2) + (StoneStep / 2);
        var top = index == MapData.Stretches.Length - 1 ? 0 : LevelPosition(s.LastLevel).Y - (StretchGap / 2) - (StoneStep / 2);
        return (top, bottom);
    }

    /// <summary>Where a gift box stands: beside the middle of the levels it holds.</summary>
    public static Vector2 GiftPosition(MapData.GiftBox gift)
    {
        var middle = LevelPosition((gift.FirstLevel + gift.LastLevel) / 2);
        return new Vector2(PathCentreX, middle.Y);
    }
}
