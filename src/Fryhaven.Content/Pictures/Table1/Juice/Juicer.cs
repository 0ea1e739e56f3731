using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>
/// The juice machine: a rounded orange body with a glass tank of juice on top and a tall bay below the spout where
/// the glass stands on a drip grate. The better step adds chrome trim, an orange emblem and fruit in the tank;
/// the best one gold trim and twinkles.
/// </summary>
internal sealed class Juicer(int upgrade) : Picture($"Table1/Juicer/{upgrade}", 190, 250)
{
    public static readonly SKColor Shell = new(0xFFFF9430);

    /// <summary>Where the juice leaves the spout; a glass stands centred under it on the grate at GrateY.</summary>
    public static readonly SKPoint SpoutTip = new(95, 100);

    public const float GrateY = 214;

    private static readonly SKRect Case = new(28, 62, 162, 226);
    private static readonly SKRect Bay = new(52, 84, 138, 216);
    private static readonly SKColor Chrome = new(0xFFDCE2EA);

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Shell);
        Shadows.Contact(canvas, new SKRect(16, 222, 174, 246), 0.32f, 4.5f);
        JuicerTank.Paint(canvas, upgrade);

        using var shell = Shapes.RoundedRect(Case, 26);
        using var foot = Shapes.RoundedRect(new SKRect(18, 208, 172, 236), 14);
        using var body = Shapes.Union(shell, foot);
        Ink.OutlineOutside(canvas, body, dark);
        Ink.Gradient(canvas, body, Shades.Lighter(Shell, 0.3f), Shades.Darker(Shell, 0.25f));
        Shadows.Inner(canvas, shell, Shades.WithOpacity(Shades.Darker(Shell, 0.5f), 0.45f), -4, -4, 4);
        Ink.Gradient(canvas, foot, Shades.Darker(Shell, 0.1f), Shades.Darker(Shell, 0.4f));
        if (upgrade >= 1)
        {
            var metal = upgrade >= 2 ? Flourish.Gold : Chrome;
            using var trim = Shapes.RoundedRect(new SKRect(18, 208, 172, 214), 3);
            Ink.Gradient(canvas, trim, Shades.Lighter(metal, 0.4f), Shades.Darker(metal, 0.2f));
        }

        if (upgrade >= 2)
        {
            Flourish.GoldRim(canvas, shell, 4);
        }

        PaintBay(canvas, dark);
        PaintSpout(canvas);
        PaintPanel(canvas, dark);
        Highlights.Gloss(canvas, shell, new SKRect(36, 70, 50, 150), 0.42f, 2f);
        Highlights.Gloss(canvas, shell, new SKRect(44, 66, 100, 74), 0.45f, -3f);

        if (upgrade >= 2)
        {
            Flourish.Sparkles(canvas, (168, 80, 11), (24, 134, 9), (150, 196, 7));
        }
    }

    /// <summary>The tall bay the glass stands in, dark at the back, with a slotted grate at its floor.</summary>
    private static void PaintBay(SKCanvas canvas, SKColor dark)
    {
        using var bay = Paths.RoundedRect(Bay, 22, 8);
        Ink.OutlineOutside(canvas, bay, Shades.WithOpacity(dark, 0.85f), 3);
        Ink.Gradient(canvas, bay, Shades.Darker(Shell, 0.55f), Shades.Darker(Shell, 0.3f));
        Shadows.Inner(canvas, bay, Shades.WithOpacity(Shades.Darker(Shell, 0.85f), 0.6f), 0, 8, 5);

        using var grate = Shapes.RoundedRect(new SKRect(Bay.Left + 4, GrateY - 6, Bay.Right - 4, GrateY + 2), 4);
        Ink.OutlineOutside(canvas, grate, Shades.OutlineFor(Chrome), 2);
        Ink.Gradient(canvas, grate, Shades.Lighter(Chrome, 0.3f), Shades.Darker(Chrome, 0.3f));
        for (var x = Bay.Left + 12; x < Bay.Right - 8; x += 9)
        {
            using var slot = Shapes.RoundedRect(new SKRect(x, GrateY - 4, x + 4, GrateY), 1.5f);
            Ink.Solid(canvas, slot, Shades.Darker(Chrome, 0.6f));
        }
    }

    private static void PaintSpout(SKCanvas canvas)
    {
        using var spout = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRect(SpoutTip.X - 13, Bay.Top - 2, SpoutTip.X + 13, Bay.Top + 6), 4, 4);
            builder.AddRoundRect(new SKRect(SpoutTip.X - 6, Bay.Top + 2, SpoutTip.X + 6, SpoutTip.Y), 4, 4);
        });
        using var whole = Paths.Union([spout]);
        Ink.Body(canvas, whole, Shades.Lighter(Chrome, 0.4f), Shades.Darker(Chrome, 0.3f), Shades.OutlineFor(Chrome), 3);
        Highlights.Gloss(canvas, whole, new SKRect(SpoutTip.X - 5, Bay.Top + 3, SpoutTip.X - 2, SpoutTip.Y - 3), 0.5f);
        using var drop = Paths.Blob(new(SpoutTip.X, SpoutTip.Y + 1), new(SpoutTip.X + 3, SpoutTip.Y + 6), new(SpoutTip.X, SpoutTip.Y + 9), new(SpoutTip.X - 3, SpoutTip.Y + 6));
        Ink.Body(canvas, drop, Shades.Lighter(GlassArt.Juice, 0.3f), GlassArt.Juice, Shades.OutlineFor(GlassArt.Juice), 1.5f);
    }

    /// <summary>The strip above the bay: two buttons, and at the better steps an orange-slice emblem.</summary>
    private void PaintPanel(SKCanvas canvas, SKColor dark)
    {
        foreach (var (x, colour) in new[] { (42f, Palette.GreenTop), (148f, Palette.Danger) })
        {
            using var button = Shapes.Circle(x, 76, 6);
            Ink.Body(canvas, button, Shades.Lighter(colour, 0.35f), Shades.Darker(colour, 0.2f), dark, 2.5f);
            Highlights.Gloss(canvas, button, new SKRect(x - 4, 71, x, 74), 0.5f);
        }

        if (upgrade >= 1)
        {
            using var plaque = Shapes.RoundedRect(new SKRect(70, 67, 120, 80), 6.5f);
            var metal = upgrade >= 2 ? Flourish.Gold : Chrome;
            Ink.Body(canvas, plaque, Shades.Lighter(metal, 0.4f), Shades.Darker(metal, 0.2f), Shades.OutlineFor(metal), 2);
            JuiceArt.PaintSlice(canvas, new SKPoint(95, 73.5f), 5.5f, 1.5f);
        }
    }
}
