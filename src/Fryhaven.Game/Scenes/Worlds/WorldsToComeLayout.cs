/*
 * Holds only fixed values: positions, sizes, captions, picture names and colours. The building
 * site and the panel each have a place on the screen, and the Offset values are distances from
 * them, with y growing downwards, so moving one of those places carries its contents along. The
 * totals are a table, Rows, and one set of row offsets serves every entry in it.
 */
using System.Numerics;
using Fryhaven.Engine.Style;

namespace Fryhaven.Game.Scenes.Worlds;

/// <summary>The page after the last level, in design pixels: the building site, and the panel with the player's totals.</summary>
public static class WorldsToComeLayout
{
    public const string RootName = "ComingSoon";
    public const string Title = "More to come!";

    // The town behind, dimmed a little so the page stands out.
    public const string DimPicture = "Pixel";
    /// <summary>
    /// Red, green, blue and opacity: at 0.42 a dark brown covers the town and about 58 percent of
    /// its own colour still shows.
    /// </summary>
    public static readonly Vector4 DimTint = new(0.12f, 0.08f, 0.04f, 0.42f);

    // The building site, with the words on its board.
    public const string SitePicture = "Worlds/ComingSoon";
    public static readonly Vector2 SitePosition = new(520, 600);
    /// <summary>
    /// Counted from SitePosition, this puts the words at (370, 434), up and to the left of the
    /// picture's middle.
    /// </summary>
    public static readonly Vector2 SignTextOffset = new(-150, -166);
    public const float SignTextSize = 44;
    public const string SignText = "Coming soon!";
    public static readonly Vector4 SignTextColour = Rgba.Of(Palette.Cream);

    // The panel of totals.
    public const string PanelName = "Totals";
    public const string PanelPicture = "Panel";
    public static readonly Vector2 PanelPosition = new(1390, 590);
    public static readonly Vector2 HeadingOffset = new(0, -250);
    public const float HeadingSize = 48;
    public const string Heading = "New restaurants are on the way!";
    public static readonly Vector2 BodyOffset = new(0, -182);
    public static readonly Vector2 BodyBox = new(780, 96);
    public const float BodySize = 32;
    public const string Body = "You have cooked your way through the whole town. Here is everything you have gathered:";
    public static readonly Vector4 TextColour = Rgba.Of(Palette.OutlineBrown);

    /// <summary>
    /// Rows takes its object names from these constants, so code that looks up a row by constant
    /// still finds it after a value changes.
    /// </summary>
    public const string LevelsRow = "Levels";
    public const string StarsRow = "Stars";
    public const string KeysRow = "Keys";
    public const string CoinsRow = "Coins";
    public const string GemsRow = "Gems";

    /// <summary>The rows of totals, top to bottom: the object name, the words and the icon of each.</summary>
    public static readonly (string Name, string Words, string Icon, float IconScale)[] Rows =
    [
        (LevelsRow, "Levels completed", "Worlds/Flag", 0.8f),
        (StarsRow, "Stars earned", "Ui/Star", 0.5f),
        (KeysRow, "Keys", "Icon/Key", 0.8f),
        (CoinsRow, "Coins", "Icon/Coin", 0.8f),
        (GemsRow, "Gems", "Icon/Gem", 0.8f),
    ];

    /// <summary>
    /// Row i, from 0, falls at FirstRowOffset + i * RowStep: the five rows run from y -118 to 98,
    /// and the button is at 198. A sixth would land at 152, only 46 above the button's middle.
    /// </summary>
    public static readonly Vector2 FirstRowOffset = new(0, -118);
    public static readonly Vector2 RowStep = new(0, 54);
    /// <summary>
    /// The row's own offset is added to these columns: the third row is at y -10, so its icon
    /// stands at (-330, -10).
    /// </summary>
    public static readonly Vector2 RowIconOffset = new(-330, 0);
    public static readonly Vector2 RowWordsOffset = new(-70, 0);
    public static readonly Vector2 RowWordsBox = new(440, 50);
    public static readonly Vector2 RowValueOffset = new(230, 0);
    public static readonly Vector2 RowValueBox = new(200, 50);
    public const float RowTextSize = 36;
    public const string RowLinePicture = "Pixel";
    /// <summary>
    /// Half of RowStep's 54, so the line falls midway between two rows; change the two together.
    /// </summary>
    public static readonly Vector2 RowLineOffset = new(0, 27);
    public static readonly Vector2 RowLineSize = new(720, 2);
    public static readonly Vector4 RowLineTint = Rgba.Of(Palette.PanelRim);

    public const string BackPicture = "ButtonGreen";
    public static readonly Vector2 BackOffset = new(0, 198);
    public const string BackCaption = "To the map";
    public const float BackCaptionSize = 50;
}
