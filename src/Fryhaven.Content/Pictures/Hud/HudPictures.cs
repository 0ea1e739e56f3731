/*
 * Gathers the pictures of the heads-up display into one list, mixing classes that fix their own
 * name and size with general ones set up here by arguments. Each call to All creates new picture
 * objects and returns the finished list, with the spread query already run.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Content.Pictures.Ui;
using Fryhaven.Engine.Style;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The kitchen's heads-up display, its icons, the boosts and the shared buttons.</summary>
internal static class HudPictures
{
    /// <summary>
    /// Some entries depend on each other's values: the target fill takes its size from TargetBar's
    /// slot constants, so both change together. The two ComboLight entries differ in name through
    /// their flag, and the range yields rules 1, 2 and 3.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        new ScaledPicture("Icon/Coin", 72, 72, new Coin()),
        new GemIcon(),
        new KeyIcon(),
        new EnergyIcon(),
        new ClockIcon(),
        new PersonIcon(),
        new ClocheIcon(),
        new PaintedPicture("Icon/ThumbsUp", 72, 72, new ThumbPainter(), 72 / 64f),
        new RoundButton("Icon/Pause", 120, Palette.OrangeTop, Palette.OrangeBottom, ButtonGlyphs.Pause),
        new RoundButton("Icon/Plus", 56, Palette.GreenTop, Palette.GreenBottom, ButtonGlyphs.Plus),
        new BoostNoAngry(),
        new BoostNoBurn(),
        new BoostInstantCook(),
        new BoostDoubleCoins(),
        new BoostAutoServe(),
        new BoostFrame(),
        new BoostSelected(),
        new BoostRecommended(),
        new BoostLock(),
        new TopBar(),
        new CounterPill(),
        new TargetBar(),
        new BarFill("Hud/TargetFill", TargetBar.SlotWidth, TargetBar.SlotHeight, Palette.OrangeTop, Palette.OrangeBottom),
        new ComboLight(on: false),
        new ComboLight(on: true),
        new ComboRing(),
        .. Enumerable.Range(1, 3).Select(rule => new SideTargetIcon(rule)),
        new ButtonOrange(),
        new RoundButton("Ui/ButtonRound", 140, Palette.GreenTop, Palette.GreenBottom),
        new RoundButton("Ui/Close", 100, Palette.Danger, Palette.DangerDark, ButtonGlyphs.Close),
        new GoldStar(),
        new Ribbon(),
    ];
}
