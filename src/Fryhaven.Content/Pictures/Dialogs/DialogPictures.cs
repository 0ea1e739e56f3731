/*
 * Lists the pictures for dialogs, loading, results and the shop, along with the treat holder and
 * its count badge. Classes used more than once take their differences as arguments, such as name,
 * size, colours or glyph.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The dialogs' furniture, the loading screen, the result badges and the shop's icons.</summary>
internal static class DialogPictures
{
    /// <summary>
    /// Builds new picture objects at each call. The loading fill is 2 smaller than the slot both
    /// ways, so it leaves 1 free on each side when centred. The last argument of each panel is its
    /// header height; 0 would leave the band out.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new DialogPanel("Ui/PanelSmall", 760, 480, 96),
        new DialogPanel("Ui/PanelWide", 1280, 820, 120),
        new ShopTab(selected: false),
        new ShopTab(selected: true),
        new ShopCard(),
        new ButtonBlue(),
        new LoadingFrame(),
        new BarFill("Ui/LoadingFill", LoadingFrame.SlotWidth - 2, LoadingFrame.SlotHeight - 2, Palette.GreenTop, Palette.GreenBottom),
        new Rays(),
        new StarEmpty(),
        new LoadingBackground(),
        new AlertBadge(),
        new FailBadge(),
        new RateHeart(),
        new CandyIcon(),
        new CupcakeIcon(),
        new SecondChanceIcon(),
        new ExtraTimeIcon(),
        new ExtraCustomersIcon(),
        new GemsIcon(),
        new ShopIcon(),
        new RoundButton("Icon/Home", 120, Palette.OrangeTop, Palette.OrangeBottom, ButtonGlyphs.Home),
        new RoundButton("Icon/Replay", 120, Palette.GreenTop, Palette.GreenBottom, ButtonGlyphs.Replay),
        new RoundButton("Icon/Play", 120, Palette.GreenTop, Palette.GreenBottom, ButtonGlyphs.Play),
        new RoundButton("Icon/Next", 120, Palette.GreenTop, Palette.GreenBottom, ButtonGlyphs.Next),
        new ConsumableSlot(),
        new CountBadge(),
    ];
}
