/*
 * Paints a saloon front at fixed positions within the 420 by 360 given to the base class. Paint
 * runs from back to front: ground, wall, sign, doorway and windows, then the porch that stands
 * before them, and last the barrel and cactus. The helpers keep no state, but their numbers depend
 * on one another, as the porch posts must clear the door and the sign must fit the raised front.
 * Most of the layout mirrors about x = 210, so a part moved on one side usually needs its partner
 * moved too.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// Restaurant 1, the western steakhouse: a boarded saloon with a stepped false front carrying a steak on its sign,
/// a tin porch roof on posts, swinging batwing doors, lit windows with red curtains, lanterns on the posts, a barrel and a cactus.
/// </summary>
internal sealed class SteakhouseFront() : Picture("Worlds/Steakhouse", 420, 360)
{
    private static readonly SKColor Wall = Palette.WoodLight;
    private static readonly SKColor Tin = new(0xFF9A4A32);
    private static readonly SKColor Curtain = new(0xFFC8382E);

    public override void Paint(SKCanvas canvas)
    {
        // The order of these calls is the depth of the scene. The porch must follow the door and
        // windows because its floor covers the foot of the doorway, which runs down to 332, past
        // the floor's top at 326.
        Facades.Ground(canvas, 14, 406, 340);
        PaintBuilding(canvas);
        PaintSign(canvas);
        PaintDoor(canvas);
        // The windows mirror about 210: 420 - 66 = 354 and 420 - 128 = 292.
        Facades.Window(canvas, new SKRect(66, 204, 128, 266), Palette.WoodDark, Curtain);
        Facades.Window(canvas, new SKRect(292, 204, 354, 266), Palette.WoodDark, Curtain);
        PaintPorch(canvas);
        Facades.Barrel(canvas, new SKPoint(30, 340), 36);
        TownTrees.Saguaro(canvas, new SKPoint(396, 342), 54);
    }

    private static void PaintBuilding(SKCanvas canvas)
    {
        // The false front steps up from 72 at the shoulders to 46 in the middle. It reaches down
        // to 124 and the body starts at 118; that overlap lets the union give one outline without
        // a seam.
        using var front = Paths.Polygon(new(56, 124), new(56, 72), new(86, 72), new(86, 46), new(334, 46), new(334, 72), new(364, 72), new(364, 124));
        using var body = Shapes.Rect(new SKRect(44, 118, 376, 332));
        using var whole = Shapes.Union(front, body);
        Ink.Body(canvas, whole, Shades.Lighter(Wall, 0.12f), Shades.Darker(Wall, 0.18f), Palette.OutlineBrown);
        Facades.Boards(canvas, whole, Wall, 18, upright: false);
        WoodGrain.Paint(canvas, whole, Wall, 18, 7);
        // Comes after the boards and grain so that it darkens them too; drawn earlier, they would
        // lie over it.
        Shadows.Inner(canvas, whole, Shades.WithOpacity(Palette.WoodDark, 0.5f), 0, -6, 4);

        // Covers the wall's top edge at 46 and juts out 8 beyond the raised part on both sides.
        using var cornice = Shapes.RoundedRect(new SKRect(78, 32, 342, 50), 5);
        Ink.Body(canvas, cornice, Palette.Wood, Palette.WoodDark, Palette.OutlineBrown, 4);
        Highlights.Gloss(canvas, cornice, new SKRect(90, 34, 200, 40), 0.4f);
        // These are the middles of the two shoulders. A cap spans 36, from 52 to 88 on the left,
        // so it covers the shoulder from 56 to 86 and overhangs both ends.
        foreach (var x in new[] { 70f, 350f })
        {
            using var cap = Shapes.RoundedRect(new SKRect(x - 18, 64, x + 18, 76), 4);
            Ink.Body(canvas, cap, Palette.Wood, Palette.WoodDark, Palette.OutlineBrown, 3);
        }
    }

    private static void PaintSign(SKCanvas canvas)
    {
        // The steak and stars are placed from the rectangle that Board returns, so they follow
        // when the board is moved.
        var face = Facades.Board(canvas, new SKRect(108, 58, 312, 124), 10, Palette.WoodDark, Palette.Cream);
        SignFood.Steak(canvas, new SKPoint(face.MidX + 4, face.MidY + 2), 96);
        foreach (var x in new[] { face.Left + 20, face.Right - 20 })
        {
            using var star = Shapes.Star(x, face.MidY, 11, 5, 5);
            Ink.Body(canvas, star, Shades.Lighter(Palette.Coin, 0.3f), Palette.Key, Shades.OutlineFor(Palette.Key), 2);
        }
    }

    private static void PaintDoor(SKCanvas canvas)
    {
        using var doorway = Shapes.Rect(new SKRect(170, 194, 250, 332));
        Ink.Body(canvas, doorway, new SKColor(0xFF5A3520), new SKColor(0xFF2E1A0E), Palette.OutlineBrown, 4);
        using var warm = Shapes.Rect(new SKRect(176, 200, 244, 332));
        Ink.Solid(canvas, warm, Shades.WithOpacity(Facades.GlowDeep, 0.35f));
        // The wings leave a gap of 4 about the door's middle at 210. They end at 300 while the
        // doorway goes on to 332, so the glow shows above and below them.
        foreach (var (left, right) in new[] { (174f, 208f), (212f, 246f) })
        {
            using var wing = Paths.Build(builder =>
            {
                builder.MoveTo(left, 300);
                builder.LineTo(left, 236);
                // The handle is at 222 but the curve rises only halfway to it, so the wing's top
                // is at 229.
                builder.QuadTo((left + right) / 2, 222, right, 236);
                builder.LineTo(right, 300);
                builder.Close();
            });
            Ink.Body(canvas, wing, new SKColor(0xFFE8B070), Palette.Wood, Palette.OutlineBrown, 3);
            // Gives five slats, at 246 to 286; the bound of 296 is itself left out, which keeps
            // them clear of the wing's lower edge at 300.
            for (var y = 246f; y < 296; y += 10)
            {
                using var slat = Paths.Build(builder => { builder.MoveTo(left + 5, y); builder.LineTo(right - 5, y); });
                Ink.Line(canvas, slat, Shades.WithOpacity(Palette.WoodDark, 0.7f), 2.5f);
            }
        }
    }

    private static void PaintPorch(SKCanvas canvas)
    {
        using var floor = Shapes.RoundedRect(new SKRect(20, 326, 400, 342), 4);
        Ink.Body(canvas, floor, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, 4);
        // The inner posts stand 20 outside the doorway, and the lanterns below use the same 150
        // and 270. The post tops at 176 vanish under the roof, which is drawn next and reaches
        // down to 180.
        foreach (var x in new[] { 48f, 150f, 270f, 372f })
        {
            using var post = Shapes.Rect(new SKRect(x - 6, 176, x + 6, 328));
            Ink.Body(canvas, post, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 3.5f);
        }

        using var roof = Paths.Polygon(new(30, 146), new(390, 146), new(404, 180), new(16, 180));
        Ink.Body(canvas, roof, Shades.Lighter(Tin, 0.2f), Shades.Darker(Tin, 0.15f), Shades.OutlineFor(Tin));
        canvas.Save();
        // Ribs lean 4 to the right at the top, while the roof narrows there. The last, from 392 to
        // 396, would pass the upper corner at 390, so the clip trims it.
        canvas.ClipPath(roof, SKClipOperation.Intersect, antialias: true);
        for (var x = 24f; x < 404; x += 16)
        {
            using var rib = Paths.Build(builder => { builder.MoveTo(x + 4, 146); builder.LineTo(x, 180); });
            Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Lighter(Tin, 0.4f), 0.5f), 3);
        }

        // The clip must end before the lanterns are drawn, or whatever hangs below the eave at 180
        // would be cut off.
        canvas.Restore();
        Highlights.Gloss(canvas, roof, new SKRect(40, 148, 220, 156), 0.4f);
        Facades.Lantern(canvas, new SKPoint(150, 180));
        Facades.Lantern(canvas, new SKPoint(270, 180));
    }
}
