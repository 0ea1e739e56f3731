/*
 * Paints a drinks machine at fixed coordinates about x 90, the middle of the 180-unit item
 * picture. Paint lays down the body and its trim, then calls the helpers for the window, the bay
 * and the buttons, and finishes with a gloss. The state picks the trim: below 1 none, 1 chrome, 2
 * and up gold. The product is a Food delegate called inside the bay, so the same machine can serve
 * different drinks.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// A countertop drinks machine: a rounded body in the machine's colour with a window onto the drink it holds, two
/// buttons and a bay where its product stands under the spout. The first step adds chrome trim and a star plaque,
/// the second turns the trim gold and gilds the body's edge.
/// </summary>
internal static class Dispenser
{
    private static readonly SKColor Chrome = new(0xFFDCE2EA);
    /// <summary>
    /// Window and bay leave a band from y 70 to 84 between them, and the buttons, at y 78 with
    /// radius 5.5, fill 72.5 to 83.5 of it. Moving either rectangle means moving the buttons too.
    /// </summary>
    private static readonly SKRect Case = new(36, 26, 144, 150);
    private static readonly SKRect Window = new(50, 38, 130, 70);
    private static readonly SKRect Bay = new(56, 84, 124, 144);

    public static void Paint(SKCanvas canvas, int state, SKColor body, SKColor drink, Food product)
    {
        var dark = Shades.OutlineFor(body);
        Shadows.Contact(canvas, new SKRect(30, 146, 150, 166), 0.32f, 4f);
        using var shell = Shapes.RoundedRect(Case, 22);
        using var foot = Shapes.RoundedRect(new SKRect(28, 138, 152, 160), 10);
        // Shell and foot overlap from y 138 to 150; outlining their union keeps a border from
        // crossing the body there.
        using var whole = Shapes.Union(shell, foot);
        Ink.OutlineOutside(canvas, whole, dark);
        Ink.Gradient(canvas, whole, Shades.Lighter(body, 0.3f), Shades.Darker(body, 0.25f));
        Shadows.Inner(canvas, shell, Shades.WithOpacity(Shades.Darker(body, 0.5f), 0.45f), -4, -4, 4);
        // Repaints the foot over the shared gradient and the shell's inner shade, so it reads as a
        // separate, darker base.
        Ink.Gradient(canvas, foot, Shades.Darker(body, 0.1f), Shades.Darker(body, 0.4f));
        if (state >= 1)
        {
            // Covers the top 6 units of the foot at its full width. The bay reaches down to 144
            // and cuts into this strip, so the trim has to be painted before it.
            using var trim = Shapes.RoundedRect(new SKRect(28, 138, 152, 144), 3);
            var metal = state >= 2 ? Flourish.Gold : Chrome;
            Ink.Gradient(canvas, trim, Shades.Lighter(metal, 0.4f), Shades.Darker(metal, 0.2f));
        }

        if (state >= 2)
        {
            Flourish.GoldRim(canvas, shell, 4);
        }

        PaintWindow(canvas, drink, dark);
        PaintBay(canvas, body, dark, product);
        PaintButtons(canvas, state, dark);
        Highlights.Gloss(canvas, shell, new SKRect(42, 76, 52, 134), 0.4f, 2f);
    }

    private static void PaintWindow(SKCanvas canvas, SKColor drink, SKColor dark)
    {
        using var window = Shapes.RoundedRect(Window, 10);
        Ink.OutlineOutside(canvas, window, dark, 3);
        Ink.Gradient(canvas, window, Shades.Lighter(drink, 0.25f), Shades.Darker(drink, 0.2f));
        // Bubbles are x, y and radius in picture coordinates, not relative to the window, so they
        // do not follow if the window moves.
        foreach (var (x, y, r) in new[] { (62f, 60f, 3f), (74f, 50f, 2.2f), (98f, 62f, 2.6f), (114f, 48f, 2f), (86f, 56f, 1.8f) })
        {
            using var bubble = Shapes.Circle(x, y, r);
            Ink.Solid(canvas, bubble, Shades.WithOpacity(SKColors.White, 0.5f));
        }

        Highlights.Gloss(canvas, window, new SKRect(54, 40, 96, 47), 0.5f, -4f);
    }

    private static void PaintBay(SKCanvas canvas, SKColor body, SKColor dark, Food product)
    {
        using var bay = Paths.RoundedRect(Bay, 16, 6);
        Ink.OutlineOutside(canvas, bay, Shades.WithOpacity(dark, 0.85f), 3);
        Ink.Gradient(canvas, bay, Shades.Darker(body, 0.6f), Shades.Darker(body, 0.35f));
        Shadows.Inner(canvas, bay, Shades.WithOpacity(Shades.Darker(body, 0.85f), 0.6f), 0, 6, 4);
        using var spout = Shapes.RoundedRect(new SKRect(84, Bay.Top - 2, 96, Bay.Top + 12), 4);
        Ink.Body(canvas, spout, Shades.Lighter(Chrome, 0.4f), Shades.Darker(Chrome, 0.3f), Shades.OutlineFor(Chrome), 2.5f);
        // The centre falls at (90, 120), so a box of side 46 spans y 97 to 143: just under the
        // spout's end at 96 and just above the bay's floor at 144. No clip is set, so anything the
        // product paints outside its box shows over the machine.
        product(canvas, new SKPoint(Bay.MidX, Bay.Bottom - 24), 46);
    }

    private static void PaintButtons(SKCanvas canvas, int state, SKColor dark)
    {
        foreach (var (x, colour) in new[] { (48f, Palette.GreenTop), (132f, Palette.Danger) })
        {
            using var button = Shapes.Circle(x, 78, 5.5f);
            Ink.Body(canvas, button, Shades.Lighter(colour, 0.35f), Shades.Darker(colour, 0.2f), dark, 2.5f);
        }

        if (state >= 1)
        {
            var metal = state >= 2 ? Flourish.Gold : Chrome;
            // The plaque spans y 13 to 37 and straddles the body's top edge at 26, so it must come
            // after the gold rim and the window's outline, both of which it overlaps.
            using var plaque = Shapes.Circle(90, 25, 12);
            Ink.Body(canvas, plaque, Shades.Lighter(metal, 0.4f), Shades.Darker(metal, 0.25f), Shades.OutlineFor(metal), 2.5f);
            using var star = Shapes.Star(90, 26, 8, 3.5f, 5);
            Ink.Solid(canvas, star, state >= 2 ? Palette.Porcelain : Palette.Danger);
        }
    }
}
