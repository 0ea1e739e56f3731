/*
 * Paints a fixed scene of 760 by 560 units, with the order of calls in Paint deciding what
 * overlaps what: ground, building frame, crane and sign first, then the small props in front. The
 * painters share only the canvas and the colour fields, and each one that clips wraps the clip in
 * Save and Restore so that it can't cut the next one's drawing. Props that take a foot point build
 * upwards from it, so they can be moved by changing that point in Paint. Nothing varies between
 * calls, as even the pebbles come from a fixed seed.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// Where the next restaurants will stand: a patch of dug earth with the timber frame of a new building going up, a
/// yellow crane lifting a beam, a sign board with a hazard-striped rim (the game writes on its cream face, centred
/// at <see cref="SignCentre"/>), traffic cones, a striped barrier, bricks and a hard hat.
/// </summary>
internal sealed class BuildingSite() : Picture("Worlds/ComingSoon", 760, 560)
{
    /// <summary>The middle of the sign's face, where the game writes its words.</summary>
    public static readonly SKPoint SignCentre = new(230, 114);

    private static readonly SKColor Earth = new(0xFFB98654);
    private static readonly SKColor Timber = new(0xFFE0B070);
    /// <summary>
    /// Also the base colour of the sign board and the hard hat, so a change here recolours those as
    /// well.
    /// </summary>
    private static readonly SKColor CraneYellow = new(0xFFFFC02E);
    private static readonly SKColor Cone = new(0xFFFF7A1F);
    /// <summary>
    /// Shared by the loose bricks and the wall behind the timber frame.
    /// </summary>
    private static readonly SKColor Brick = new(0xFFC8553C);

    public override void Paint(SKCanvas canvas)
    {
        PaintEarth(canvas);
        PaintFrame(canvas);
        PaintCrane(canvas);
        PaintSign(canvas);
        PaintBricks(canvas, new SKPoint(610, 492));
        PaintBarrier(canvas, new SKPoint(420, 500));
        PaintHardHat(canvas, new SKPoint(300, 512));
        // Each entry is the foot's x and y and a scale; the feet lie at 520 or lower, nearer the
        // viewer than the other props.
        foreach (var (x, y, size) in new[] { (70f, 520f, 1f), (180f, 536f, 0.85f), (540f, 540f, 0.9f), (700f, 520f, 1f) })
        {
            PaintCone(canvas, new SKPoint(x, y), size);
        }
    }

    private static void PaintEarth(SKCanvas canvas)
    {
        using var patch = Paths.Blob(new(24, 470), new(120, 420), new(380, 404), new(650, 416), new(732, 470), new(694, 536), new(380, 544), new(62, 532));
        Ink.Body(canvas, patch, Shades.Lighter(Earth, 0.15f), Shades.Darker(Earth, 0.15f), Shades.WithOpacity(Shades.OutlineFor(Earth), 0.8f), 4);
        // The fixed seed puts the pebbles in the same places on each paint; adding or removing a
        // NextDouble call shifts all the pebbles after it.
        var random = new Random(12);
        canvas.Save();
        // Pebble centres fall in a plain box, x from 40 to 720 and y from 420 to 550, which is
        // larger than the uneven patch in places, such as below its lowest point at 544. The clip
        // cuts off what lands outside.
        canvas.ClipPath(patch, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 26; i++)
        {
            var x = 40 + ((float)random.NextDouble() * 680);
            var y = 420 + ((float)random.NextDouble() * 130);
            using var pebble = Shapes.Ellipse(new SKRect(x - 5, y - 3, x + 5, y + 3));
            Ink.Solid(canvas, pebble, Shades.WithOpacity(Shades.Darker(Earth, 0.3f), 0.55f));
        }

        canvas.Restore();
    }

    private static void PaintFrame(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Timber);
        using var wall = Shapes.Rect(new SKRect(300, 360, 520, 440));
        Ink.Body(canvas, wall, Shades.Lighter(Brick, 0.15f), Shades.Darker(Brick, 0.15f), Shades.OutlineFor(Brick), 3);
        canvas.Save();
        canvas.ClipPath(wall, SKClipOperation.Intersect, antialias: true);
        // Five courses of 16 fill the wall's height of 80 exactly, so a taller wall needs more
        // rows.
        for (var row = 0; row < 5; row++)
        {
            var y = 360 + (row * 16);
            using var course = Paths.Build(builder => { builder.MoveTo(300, y); builder.LineTo(520, y); });
            Ink.Line(canvas, course, Shades.WithOpacity(Palette.Cream, 0.7f), 2);
            // Odd rows start half a brick in, which gives the staggered bond: joints at 300, 336,
            // 372 in row 0 and at 318, 354, 390 in row 1.
            for (var x = 300 + ((row % 2) * 18f); x < 520; x += 36)
            {
                using var joint = Paths.Build(builder => { builder.MoveTo(x, y); builder.LineTo(x, y + 16); });
                Ink.Line(canvas, joint, Shades.WithOpacity(Palette.Cream, 0.7f), 2);
            }
        }

        canvas.Restore();
        // Four posts and three rails, each 16 thick, go into one path. The rails run from 290 to
        // 630, 12 past the outer posts on both sides.
        using var beams = Paths.Build(builder =>
        {
            foreach (var x in new[] { 310f, 410f, 510f, 610f })
            {
                builder.AddRect(new SKRect(x - 8, 140, x + 8, 446));
            }

            foreach (var y in new[] { 140f, 250f, 352f })
            {
                builder.AddRect(new SKRect(290, y - 8, 630, y + 8));
            }
        });
        // The union merges the rectangles where they cross, so that the outline follows the frame
        // as a whole and doesn't cut across each joint.
        using var frame = Paths.Union([beams]);
        Ink.Body(canvas, frame, Shades.Lighter(Timber, 0.15f), Shades.Darker(Timber, 0.15f), dark, 4);
        // Each brace runs between two crossings of a post and a rail, so its ends must follow if
        // the posts or rails move.
        foreach (var (x1, y1, x2, y2) in new[] { (310f, 250f, 410f, 140f), (510f, 140f, 610f, 250f), (410f, 352f, 510f, 250f) })
        {
            using var brace = Paths.Build(builder => { builder.MoveTo(x1, y1); builder.LineTo(x2, y2); });
            // The wide dark stroke under the narrower timber one leaves a rim of 3 on each side,
            // (14 - 8) / 2.
            Ink.Line(canvas, brace, dark, 14);
            Ink.Line(canvas, brace, Timber, 8);
        }

        Highlights.Gloss(canvas, frame, new SKRect(300, 134, 420, 140), 0.4f);
    }

    private static void PaintCrane(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(CraneYellow);
        using var mast = Shapes.Rect(new SKRect(682, 56, 714, 470));
        Ink.Body(canvas, mast, Shades.Lighter(CraneYellow, 0.2f), Shades.Darker(CraneYellow, 0.15f), dark, 4);
        LatticeIn(canvas, new SKRect(682, 56, 714, 470), dark, upright: true);
        // The jib is painted after the mast and covers its top, and the cab then covers the mast
        // just below the jib.
        using var jib = Shapes.Rect(new SKRect(380, 40, 750, 64));
        Ink.Body(canvas, jib, Shades.Lighter(CraneYellow, 0.2f), Shades.Darker(CraneYellow, 0.15f), dark, 4);
        LatticeIn(canvas, new SKRect(380, 40, 750, 64), dark, upright: false);
        using var cab = Shapes.RoundedRect(new SKRect(664, 64, 714, 104), 6);
        Ink.Body(canvas, cab, Shades.Lighter(CraneYellow, 0.2f), Shades.Darker(CraneYellow, 0.2f), dark, 4);
        using var cabWindow = Shapes.RoundedRect(new SKRect(670, 70, 700, 90), 3);
        Ink.Gradient(canvas, cabWindow, new SKColor(0xFFCFF0F8), new SKColor(0xFF6CC3E0));
        using var weight = Shapes.Rect(new SKRect(724, 64, 752, 92));
        Ink.Body(canvas, weight, new SKColor(0xFF7D8CA6), new SKColor(0xFF56627A), Palette.OutlineNavy, 3);

        // The cable's x of 470 is also the middle of the load, which spans 400 to 540, so the beam
        // hangs level; hook, slings and load have to move together with it.
        using var cable = Paths.Build(builder => { builder.MoveTo(470, 64); builder.LineTo(470, 178); });
        Ink.Line(canvas, cable, Palette.OutlineNavy, 3);
        using var hook = Paths.Build(builder =>
        {
            builder.MoveTo(470, 178);
            builder.LineTo(470, 190);
            builder.CubicTo(470, 204, 484, 204, 484, 192);
        });
        Ink.Line(canvas, hook, Palette.OutlineNavy, 5);
        using var load = Shapes.Rect(new SKRect(400, 204, 540, 220));
        using var slings = Paths.Build(builder => { builder.MoveTo(410, 204); builder.LineTo(478, 196); builder.LineTo(530, 204); });
        // The slings go down before the load so that the beam's outline covers their lower ends.
        Ink.Line(canvas, slings, Palette.OutlineNavy, 2.5f);
        Ink.Body(canvas, load, Shades.Lighter(Timber, 0.15f), Shades.Darker(Timber, 0.2f), Shades.OutlineFor(Timber), 3.5f);
    }

    /// <summary>
    /// Draws a zigzag brace inside a bar. One full zigzag is as long as the bar is thick, so the
    /// slopes look alike on the mast and the jib. That thickness is also the loop's step, so the
    /// rect needs a positive width when upright and a positive height otherwise.
    /// </summary>
    private static void LatticeIn(SKCanvas canvas, SKRect rect, SKColor colour, bool upright)
    {
        using var zigzag = Paths.Build(builder =>
        {
            if (upright)
            {
                var step = rect.Width;
                builder.MoveTo(rect.Left, rect.Top);
                for (var y = rect.Top; y < rect.Bottom; y += step)
                {
                    builder.LineTo(rect.Right, y + (step / 2));
                    builder.LineTo(rect.Left, y + step);
                }
            }
            else
            {
                var step = rect.Height;
                builder.MoveTo(rect.Left, rect.Bottom);
                for (var x = rect.Left; x < rect.Right; x += step)
                {
                    builder.LineTo(x + (step / 2), rect.Top);
                    builder.LineTo(x + step, rect.Bottom);
                }
            }
        });
        using var clip = Shapes.Rect(rect);
        canvas.Save();
        // The last zigzag usually overshoots the bar and is cut here. The mast, 32 wide and 414
        // high, takes 13 of them and ends at 472, 2 past its foot; the jib, 24 high and 370 long,
        // takes 16 and ends at 764, 14 too far.
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        Ink.Line(canvas, zigzag, colour, 3);
        canvas.Restore();
    }

    private static void PaintSign(SKCanvas canvas)
    {
        // The posts are painted before the board, which hides their tops: they start at 150 and
        // the board reaches down to 170.
        foreach (var x in new[] { 120f, 340f })
        {
            using var post = Shapes.Rect(new SKRect(x - 9, 150, x + 9, 470));
            Ink.Body(canvas, post, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 4);
            WoodGrain.Paint(canvas, post, Palette.Wood, 10, (int)x);
        }

        // This comes after the posts, so the shadow also darkens their feet, which end at 470.
        Shadows.Contact(canvas, new SKRect(90, 460, 370, 482), 0.3f, 4);
        // The board, its stripes and the face are all measured from SignCentre, here 50 to 410
        // across and 58 to 170 down. The posts and the contact shadow have coordinates of their
        // own and don't follow when SignCentre moves.
        var outer = new SKRect(SignCentre.X - 180, SignCentre.Y - 56, SignCentre.X + 180, SignCentre.Y + 56);
        using var board = Shapes.RoundedRect(outer, 14);
        Shadows.Drop(canvas, board, 0, 6, 4, 0.3f);
        Ink.OutlineOutside(canvas, board, Palette.OutlineNavy);
        Ink.Solid(canvas, board, CraneYellow);
        canvas.Save();
        canvas.ClipPath(board, SKClipOperation.Intersect, antialias: true);
        // Each stripe leans right by the board's height, 112, on its way up. The loop therefore
        // starts 112 left of the board, at -62, where the first stripe's top edge just meets the
        // left side at 50; starting at 50 would leave the upper left corner plain. Stripes of 20
        // on a step of 40 leave equal yellow gaps.
        for (var x = outer.Left - outer.Height; x < outer.Right; x += 40)
        {
            using var stripe = Paths.Polygon(new(x, outer.Bottom), new(x + 20, outer.Bottom), new(x + 20 + outer.Height, outer.Top), new(x + outer.Height, outer.Top));
            Ink.Solid(canvas, stripe, Palette.OutlineNavy);
        }

        canvas.Restore();
        // The face covers all but a rim of 14, which is the part of the stripes that stays
        // visible.
        var inner = SKRect.Inflate(outer, -14, -14);
        using var face = Shapes.RoundedRect(inner, 8);
        Ink.OutlineOutside(canvas, face, Palette.OutlineNavy, 3);
        Ink.Gradient(canvas, face, new SKColor(0xFF5C8FD6), new SKColor(0xFF3A64B0));
        Shadows.Inner(canvas, face, Shades.WithOpacity(Palette.OutlineNavy, 0.5f), 0, 5, 3);
        Highlights.Gloss(canvas, face, new SKRect(inner.Left + 14, inner.Top + 4, inner.Left + 170, inner.Top + 14), 0.4f);
    }

    /// <summary>
    /// The foot is the middle of the base's lower edge. At size 1 the base is 61.6 wide and the
    /// cone about 70 high; outline and shadow blur keep their width at other sizes.
    /// </summary>
    private static void PaintCone(SKCanvas canvas, SKPoint foot, float size)
    {
        var w = 44 * size;
        var h = 70 * size;
        Shadows.Contact(canvas, new SKRect(foot.X - w, foot.Y - 6, foot.X + w, foot.Y + 6), 0.3f, 3);
        using var cone = Paths.Build(builder =>
        {
            builder.MoveTo(foot.X - (w * 0.45f), foot.Y - (h * 0.14f));
            builder.LineTo(foot.X - (w * 0.1f), foot.Y - h);
            builder.QuadTo(foot.X, foot.Y - h - (5 * size), foot.X + (w * 0.1f), foot.Y - h);
            builder.LineTo(foot.X + (w * 0.45f), foot.Y - (h * 0.14f));
            builder.Close();
        });
        // The base's top, at 0.16 of the height, lies a little above the cone's lower edge at
        // 0.14, so the two overlap and the union is one solid shape.
        using var baseplate = Shapes.RoundedRect(new SKRect(foot.X - (w * 0.7f), foot.Y - (h * 0.16f), foot.X + (w * 0.7f), foot.Y), 4 * size);
        using var whole = Shapes.Union(cone, baseplate);
        Ink.Body(canvas, whole, Shades.Lighter(Cone, 0.2f), Shades.Darker(Cone, 0.15f), Shades.OutlineFor(Cone), 3.5f);
        canvas.Save();
        // Clipping to the cone alone, not to the union, gives the overwide white bands the cone's
        // taper and keeps them off the base.
        canvas.ClipPath(cone, SKClipOperation.Intersect, antialias: true);
        foreach (var f in new[] { 0.36f, 0.64f })
        {
            using var band = Shapes.Rect(new SKRect(foot.X - w, foot.Y - (h * f) - (6 * size), foot.X + w, foot.Y - (h * f) + (6 * size)));
            Ink.Solid(canvas, band, SKColors.White);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, cone, new SKRect(foot.X - (w * 0.26f), foot.Y - (h * 0.85f), foot.X - (w * 0.08f), foot.Y - (h * 0.3f)), 0.4f);
    }

    private static void PaintBarrier(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 80, foot.Y - 6, foot.X + 80, foot.Y + 6), 0.3f, 3);
        // Two upside-down V shapes whose tips lie 56 above the foot. The bar, 44 to 70 above it,
        // is painted later and hides them.
        using var legs = Paths.Build(builder =>
        {
            foreach (var x in new[] { foot.X - 60, foot.X + 60 })
            {
                builder.MoveTo(x - 14, foot.Y);
                builder.LineTo(x, foot.Y - 56);
                builder.LineTo(x + 14, foot.Y);
            }
        });
        Ink.Line(canvas, legs, Palette.OutlineNavy, 9);
        Ink.Line(canvas, legs, new SKColor(0xFF9AA6BC), 5);
        var bar = new SKRect(foot.X - 84, foot.Y - 70, foot.X + 84, foot.Y - 44);
        using var plank = Shapes.RoundedRect(bar, 5);
        Ink.OutlineOutside(canvas, plank, Palette.OutlineNavy, 4);
        Ink.Solid(canvas, plank, SKColors.White);
        canvas.Save();
        canvas.ClipPath(plank, SKClipOperation.Intersect, antialias: true);
        // Stripes and gaps are both 18 wide. The lean of 26 equals the bar's height, which makes
        // 45 degrees, and the loop starts 26 early to fill the left end. These are plain numbers,
        // so a different bar height means changing them too.
        for (var x = bar.Left - 26; x < bar.Right; x += 36)
        {
            using var stripe = Paths.Polygon(new(x, bar.Bottom), new(x + 18, bar.Bottom), new(x + 44, bar.Top), new(x + 26, bar.Top));
            Ink.Solid(canvas, stripe, Palette.Danger);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, plank, new SKRect(bar.Left + 8, bar.Top + 2, bar.Left + 80, bar.Top + 8), 0.4f);
    }

    private static void PaintBricks(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 60, foot.Y - 6, foot.X + 60, foot.Y + 6), 0.3f, 3);
        // Each entry is an offset from the middle and a row counted from the ground: three bricks,
        // two, then one. Bricks 42 wide on a pitch of 44 leave a gap of 2, and row 1 is shifted by
        // half a pitch, 22, to sit over the gaps.
        foreach (var (dx, row) in new[] { (-44f, 0), (0f, 0), (44f, 0), (-22f, 1), (22f, 1), (0f, 2) })
        {
            var top = foot.Y - ((row + 1) * 20);
            using var brick = Shapes.RoundedRect(new SKRect(foot.X + dx - 21, top, foot.X + dx + 21, top + 20), 3);
            Ink.Body(canvas, brick, Shades.Lighter(Brick, 0.2f), Shades.Darker(Brick, 0.15f), Shades.OutlineFor(Brick), 3);
        }
    }

    private static void PaintHardHat(SKCanvas canvas, SKPoint foot)
    {
        Shadows.Contact(canvas, new SKRect(foot.X - 40, foot.Y - 5, foot.X + 40, foot.Y + 5), 0.3f, 3);
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(foot.X - 30, foot.Y - 8);
            builder.CubicTo(foot.X - 30, foot.Y - 46, foot.X + 30, foot.Y - 46, foot.X + 30, foot.Y - 8);
            builder.Close();
        });
        // The brim starts 12 above the foot and the dome ends 8 above it; the overlap of 4 joins
        // them in the union under one outline.
        using var brim = Shapes.RoundedRect(new SKRect(foot.X - 40, foot.Y - 12, foot.X + 40, foot.Y), 5);
        using var hat = Shapes.Union(dome, brim);
        Ink.Body(canvas, hat, Shades.Lighter(CraneYellow, 0.25f), Shades.Darker(CraneYellow, 0.15f), Shades.OutlineFor(CraneYellow), 3.5f);
        // The ridge isn't clipped to the dome: it reaches 40 above the foot, while the dome's
        // curve peaks at about 36.5.
        using var ridge = Shapes.RoundedRect(new SKRect(foot.X - 6, foot.Y - 40, foot.X + 6, foot.Y - 10), 4);
        Ink.Solid(canvas, ridge, Shades.WithOpacity(Shades.Darker(CraneYellow, 0.3f), 0.6f));
        Highlights.Gloss(canvas, dome, new SKRect(foot.X - 22, foot.Y - 34, foot.X - 4, foot.Y - 24), 0.5f, -20f);
    }
}
