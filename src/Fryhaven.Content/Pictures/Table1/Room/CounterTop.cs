/*
 * Builds the counter from four bands that overlap on purpose: the skirt, the planked surface, the
 * front edge and the rail. Each band runs a little under its neighbour, and Paint calls them in an
 * order that lets the front edge and the rail cover the raw ends of the other two. The four
 * constants hold the heights where the bands meet and are shared by the methods, so changing one
 * moves both sides of a join. Shapes also run past the left and right of the picture, which keeps
 * their ends and rounded corners out of sight.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>
/// The counter across the bottom of the screen, the brightest band so the food stands out: a thick rounded rail
/// on the customers' side, a pale maple work surface of long planks, a rounded front edge and a darker skirt of
/// boards below it with brass studs.
/// </summary>
internal sealed class CounterTop() : Picture("Table1/Counter", 1920, 440)
{
    public static readonly SKColor Maple = new(0xFFF2C68A);

    private const float RailTop = 6;
    private const float RailBottom = 58;
    private const float FrontTop = 372;
    private const float SkirtTop = 398;

    public override void Paint(SKCanvas canvas)
    {
        // The skirt starts at 388 and the surface stops at 378; the front edge, from 372 to 402,
        // has to come after both to cover the gap between them. The rail comes last so that its
        // drop shadow falls on the finished planks.
        PaintSkirt(canvas);
        PaintSurface(canvas);
        PaintFrontEdge(canvas);
        PaintRail(canvas);
    }

    private void PaintSurface(SKCanvas canvas)
    {
        var rect = new SKRect(-10, RailBottom - 10, Width + 10, FrontTop + 6);
        using var surface = Shapes.Rect(rect);
        Ink.Gradient(canvas, surface, Shades.Lighter(Maple, 0.12f), Shades.Darker(Maple, 0.1f));
        var planks = 4;
        // The rail's bottom at 58 and the front edge at 372 leave 314, so four planks are 78.5
        // deep each and start at 58, 136.5, 215 and 293.5. The constants are floats, so the
        // division keeps the half.
        var pitch = (FrontTop - RailBottom) / planks;
        for (var i = 0; i < planks; i++)
        {
            var top = RailBottom + (i * pitch);
            using var plank = Shapes.Rect(new SKRect(-10, top, Width + 10, top + pitch));
            var tone = i % 2 == 0 ? Maple : Shades.Mix(Maple, Palette.WoodLight, 0.18f);
            // The last argument changes with the row, so no two planks are painted with the same
            // values.
            WoodGrain.Paint(canvas, plank, tone, 22, 31 + i);
            PaintButtJoints(canvas, top, pitch, i);
            // The first plank has no seam, since its top edge lies right at the rail's lower edge.
            if (i > 0)
            {
                using var seam = Paths.Curve(new SKPoint(-10, top), new SKPoint(Width + 10, top));
                Ink.Line(canvas, seam, Shades.WithOpacity(Shades.Darker(Maple, 0.45f), 0.55f), 3);
                using var lit = Shapes.Moved(seam, 0, 2.5f);
                Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Maple, 0.6f), 0.7f), 2);
            }
        }

        // A broad soft sheen where the light from the upper left falls on the varnish.
        using var sheen = SKShader.CreateRadialGradient(new SKPoint(560, 120), 900, [Shades.WithOpacity(SKColors.White, 0.28f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = sheen };
        canvas.Save();
        // Squashing the height to 0.35 about y = 120 turns the circle of radius 900 into a wide
        // ellipse reaching 315 up and down, with its centre still at 120. The save and restore
        // around it keep the scale from reaching the shade below.
        canvas.Scale(1, 0.35f, 0, 120);
        canvas.DrawCircle(560, 120, 900, paint);
        canvas.Restore();
        // The shade under the rail is darkest at 58 and gone by 98; the strip drawn has the same
        // 40 of depth as the gradient.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, RailBottom), new SKPoint(0, RailBottom + 40), [Shades.WithOpacity(Palette.WoodDark, 0.35f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var shadePaint = new SKPaint { Shader = shade };
        canvas.DrawRect(new SKRect(0, RailBottom, Width, RailBottom + 40), shadePaint);
    }

    /// <summary>Where two lengths of plank meet end to end, staggered from row to row.</summary>
    private void PaintButtJoints(SKCanvas canvas, float top, float pitch, int row)
    {
        // Odd rows shift by 430, half the spacing of 860, and each row adds 90 more, so joints in
        // neighbouring rows don't line up. Rows 0 to 3 start at 260, 780, 440 and 960, and each
        // gets a second joint 860 further on.
        for (var x = 260f + (row % 2 * 430) + (row * 90); x < Width; x += 860)
        {
            using var joint = Paths.Curve(new SKPoint(x, top + 2), new SKPoint(x, top + pitch - 1));
            Ink.Line(canvas, joint, Shades.WithOpacity(Shades.Darker(Maple, 0.45f), 0.5f), 2.5f);
            using var lit = Shapes.Moved(joint, 2.5f, 0);
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Maple, 0.6f), 0.6f), 1.5f);
        }
    }

    private void PaintRail(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        // The 40 of overhang is more than the corner radius of 26, so the rounded ends lie wholly
        // outside the picture and the rail looks endless.
        var rect = new SKRect(-40, RailTop, Width + 40, RailBottom);
        using var rail = Shapes.RoundedRect(rect, 26);
        Shadows.Drop(canvas, rail, 0, 8, 5, 0.35f);
        Ink.Body(canvas, rail, Shades.Lighter(Palette.WoodLight, 0.3f), Palette.Wood, dark);
        WoodGrain.Paint(canvas, rail, Palette.WoodLight, 14, 17);
        Shadows.Inner(canvas, rail, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -6, 4);
        Shadows.Inner(canvas, rail, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 4, 2);
        Highlights.Gloss(canvas, rail, new SKRect(60, RailTop + 5, 1300, RailTop + 16), 0.42f);
    }

    private void PaintFrontEdge(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        using var edge = Shapes.RoundedRect(new SKRect(-40, FrontTop, Width + 40, SkirtTop + 4), 14);
        Ink.Body(canvas, edge, Shades.Lighter(Palette.WoodLight, 0.35f), Palette.Wood, dark, 4);
        Shadows.Inner(canvas, edge, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.7f), 0.8f), 0, 3, 1.5f);
        Highlights.Gloss(canvas, edge, new SKRect(40, FrontTop + 3, 1100, FrontTop + 9), 0.4f);
    }

    private void PaintSkirt(SKCanvas canvas)
    {
        using var skirt = Shapes.Rect(new SKRect(-10, SkirtTop - 10, Width + 10, Height + 10));
        Ink.Gradient(canvas, skirt, Palette.Wood, Shades.Darker(Palette.WoodDark, 0.2f));
        // The loop goes one step past the width, so a groove also falls on the right edge at 1920.
        // Studs sit halfway between grooves, at 60, 180 and so on, and the last one, at 1980,
        // falls outside the picture.
        for (var x = 0f; x < Width + 120; x += 120)
        {
            using var groove = Paths.Curve(new SKPoint(x, SkirtTop), new SKPoint(x, Height));
            Ink.Line(canvas, groove, Shades.WithOpacity(Shades.Darker(Palette.WoodDark, 0.5f), 0.6f), 4);
            using var lit = Shapes.Moved(groove, 4, 0);
            Ink.Line(canvas, lit, Shades.WithOpacity(Shades.Lighter(Palette.Wood, 0.3f), 0.35f), 2);
            // With its centre 20 below SkirtTop the stud spans 413 to 423, clear of the front
            // edge, which is painted later and reaches down to 402.
            using var stud = Shapes.Circle(x + 60, SkirtTop + 20, 5);
            Ink.Body(canvas, stud, Shades.Lighter(Palette.Coin, 0.4f), Shades.Darker(Palette.Coin, 0.35f), Shades.OutlineFor(Palette.WoodDark), 2);
        }
    }
}
