/*
 * Gathers the map's pictures in one list: stones, stars, marker, path dots, gifts, badge, sign,
 * buttons and the four ground stretches. Four entries share the RoundButton class and differ only
 * in name, colours and glyph, so another button of that kind is one more entry here rather than a
 * new class. Both arrows take the same blue pair, which keeps them alike.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Map.Diner;
using Fryhaven.Content.Pictures.Map.Farm;
using Fryhaven.Content.Pictures.Map.Harbour;
using Fryhaven.Content.Pictures.Map.Ranch;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>The level map: its level stones and stars, the player's marker, gift boxes, tags, signs and buttons.</summary>
internal static class MapPictures
{
    private static readonly SKColor BlueTop = new(0xFF4FC3F7);
    private static readonly SKColor BlueBottom = new(0xFF1E88E5);

    /// <summary>
    /// The getter-like body runs again on each call, so a caller gets newly built picture objects
    /// every time.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new StoneLocked(),
        new StoneNext(),
        new StoneDone(),
        new MapStar(),
        new StarSocket(),
        new Marker(),
        new Ring(),
        new PathDot(),
        new GiftClosed(),
        new GiftOpen(),
        new KeyBadge(),
        new Sign(),
        new RoundButton("Map/ArrowUp", 110, BlueTop, BlueBottom, MapGlyphs.ArrowUp),
        new RoundButton("Map/ArrowDown", 110, BlueTop, BlueBottom, MapGlyphs.ArrowDown),
        new RoundButton("Map/Home", 110, Palette.OrangeTop, Palette.OrangeBottom, ButtonGlyphs.Home),
        new RoundButton("Map/World", 110, Palette.GreenTop, Palette.GreenBottom, MapGlyphs.Globe),
        new RanchStretch(),
        new DinerStretch(),
        new HarbourStretch(),
        new FarmStretch(),
    ];
}
