/*
 * Paints a grey stone on the shared StoneSlab base and adds wear and a carved padlock. Paint gets
 * the slab's top face back as a path and lends it to the pit and crack methods, which clip to it;
 * the padlock goes below the face, unclipped. The carved look comes from pairing dark marks with
 * pale copies set slightly lower.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// A level not yet open: a matt grey stone with a crack running in from its right rim, a few pits, and a small
/// padlock carved into its front side.
/// </summary>
internal sealed class StoneLocked() : Picture("Map/StoneLocked", StoneSlab.Width, StoneSlab.Height)
{
    private static readonly SKColor Grey = new(0xFFA9AFB5);
    private static readonly SKColor Carving = new(0xFF4E535A);

    public override void Paint(SKCanvas canvas)
    {
        // Paint owns the returned path and disposes it when it ends, so the helpers may use it but
        // must not dispose or keep it.
        using var face = StoneSlab.Paint(canvas, Shades.Lighter(Grey, 0.3f), Grey, new SKColor(0xFF7C828A));
        PaintPits(canvas, face);
        PaintCrack(canvas, face);
        // The padlock's centre is worked out from StoneSlab.Face, 11 below its bottom edge, so it
        // moves with the slab. The pits and cracks use fixed coordinates and would have to be
        // moved by hand.
        PaintPadlock(canvas, new SKPoint(StoneSlab.Face.MidX, StoneSlab.Face.Bottom + 11));
    }

    private static void PaintPits(SKCanvas canvas, SKPath face)
    {
        canvas.Save();
        canvas.ClipPath(face, SKClipOperation.Intersect, antialias: true);
        foreach (var (x, y, r) in new[] { (30f, 40f, 3.2f), (38f, 62f, 2.2f), (112f, 22f, 2.4f), (52f, 20f, 1.8f), (98f, 70f, 2.6f), (24f, 54f, 1.6f) })
        {
            // For a radius of 3.2 the pit reaches 2.24 below y and the pale lip 3.52, so about 1.3
            // of light shows under the hollow.
            using var pit = Shapes.Ellipse(new SKRect(x - r, y - (r * 0.7f), x + r, y + (r * 0.7f)));
            Ink.Solid(canvas, pit, Shades.WithOpacity(Carving, 0.45f));
            using var lip = Shapes.Ellipse(new SKRect(x - r, y, x + r, y + (r * 1.1f)));
            Ink.Solid(canvas, lip, Shades.WithOpacity(SKColors.White, 0.3f));
        }

        canvas.Restore();
    }

    private static void PaintCrack(SKCanvas canvas, SKPath face)
    {
        canvas.Save();
        canvas.ClipPath(face, SKClipOperation.Intersect, antialias: true);
        using var crack = Paths.Build(builder =>
        {
            builder.MoveTo(140, 36);
            builder.LineTo(126, 40);
            builder.LineTo(120, 34);
            builder.LineTo(110, 39);
            // MoveTo goes back to a point already on the crack to start a side branch. The next
            // MoveTo, at 10, 58, starts a separate short crack on the left.
            builder.MoveTo(126, 40);
            builder.LineTo(122, 50);
            builder.LineTo(127, 57);
            builder.MoveTo(10, 58);
            builder.LineTo(22, 60);
            builder.LineTo(27, 68);
        });
        // The pale copy goes first, 1.5 lower, so the dark line covers most of it and leaves a lit
        // strip of about 1.4 beneath.
        using var light = Shapes.Moved(crack, 0, 1.5f);
        Ink.Line(canvas, light, Shades.WithOpacity(SKColors.White, 0.55f), 2.2f);
        Ink.Line(canvas, crack, Shades.WithOpacity(Carving, 0.95f), 2.4f);
        canvas.Restore();
    }

    /// <summary>The padlock cut into the stone: a dark hollow with the light catching its lower edge.</summary>
    private static void PaintPadlock(SKCanvas canvas, SKPoint centre)
    {
        // The shackle's legs end at centre.Y - 2, 1 inside the body, so the body drawn later hides
        // their ends. The curve's handles at -14.5 bring the arch to about 12.4 above the centre.
        using var shackle = Paths.Build(builder =>
        {
            builder.MoveTo(centre.X - 6, centre.Y - 2);
            builder.LineTo(centre.X - 6, centre.Y - 6);
            builder.CubicTo(centre.X - 6, centre.Y - 14.5f, centre.X + 6, centre.Y - 14.5f, centre.X + 6, centre.Y - 6);
            builder.LineTo(centre.X + 6, centre.Y - 2);
        });
        using var body = Shapes.RoundedRect(new SKRect(centre.X - 10, centre.Y - 3, centre.X + 10, centre.Y + 11), 3.5f);
        using var shackleLight = Shapes.Moved(shackle, 0, 1.5f);
        using var bodyLight = Shapes.Moved(body, 0, 1.5f);
        // Both pale copies go down before either dark shape; otherwise the body's copy would
        // lighten the feet of the shackle.
        Ink.Line(canvas, shackleLight, Shades.WithOpacity(SKColors.White, 0.4f), 3.2f);
        Ink.Solid(canvas, bodyLight, Shades.WithOpacity(SKColors.White, 0.4f));
        Ink.Line(canvas, shackle, Carving, 3.2f);
        Ink.Solid(canvas, body, Carving);
        using var keyhole = Shapes.Circle(centre.X, centre.Y + 3.5f, 2.2f);
        Ink.Solid(canvas, keyhole, Shades.Lighter(Carving, 0.35f));
    }
}
