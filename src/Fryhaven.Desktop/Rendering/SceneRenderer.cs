using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Effects;
using Fryhaven.Engine.Widgets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Draws one frame of the game: black bars, then every shown object in draw order into the letterboxed design
/// canvas. On each object its trails go first (they lie behind it), then its pictures, labels and particles in
/// the order its components were added. Disabled components are not drawn; what a clip area holds in is drawn only
/// inside it. Rings asked for go over everything.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly DrawBatch batch;
    private readonly PictureDrawer pictures;
    private readonly LabelDrawer labels;
    private readonly ParticleDrawer particles;
    private readonly TrailDrawer trails;
    private readonly RingDrawer rings;

    public SceneRenderer(GraphicsDevice device, AtlasTextures atlas, FontLibrary fonts)
    {
        this.device = device;
        batch = new DrawBatch(device);
        pictures = new PictureDrawer(batch, atlas);
        labels = new LabelDrawer(fonts, new GlyphSink(batch));
        particles = new ParticleDrawer(batch, atlas);
        trails = new TrailDrawer(batch, atlas);
        rings = new RingDrawer(batch, atlas);
    }

    /// <summary>Called for every label drawn, after it was drawn.</summary>
    public Action<TextLabel>? LabelDrawn { get; set; }

    /// <summary>The draw calls the last frame made.</summary>
    public int DrawCalls => batch.DrawCalls;

    /// <param name="overlay">Rings drawn over everything (the bot's touches), or none.</param>
    public void Draw(World world, Letterbox box, IReadOnlyList<Ring>? overlay = null)
    {
        var full = new Viewport(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        device.Viewport = full;
        device.Clear(Color.Black);
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        batch.Begin();
        ClipRect? clip = null;
        foreach (var o in world.VisibleInDrawOrder())
        {
            var held = ClipArea.Of(o);
            if (held != clip)
            {
                clip = held;
                batch.Clip(held is { } rect ? box.ToBuffer(rect) : null);
            }

            if (held is not { IsEmpty: true })
            {
                DrawObject(o, box.Scale, world.Tweens);
            }
        }

        batch.Clip(null);
        foreach (var ring in overlay ?? [])
        {
            rings.Draw(ring);
        }

        batch.End();
        device.Viewport = full;
    }

    public void Dispose() => batch.Dispose();

    /// <summary>How far a label's text may reach past its rectangle (a label may be given no size at all).</summary>
    private const float LabelReach = 600;

    /// <summary>Whether a widget's rectangle, grown by a margin, lies wholly off the design canvas: a tall map draws only what shows.</summary>
    private static bool IsOffCanvas(Widget widget, float margin)
    {
        var (min, max) = widget.LocalBounds;
        var m = widget.Owner.WorldMatrix;
        var a = System.Numerics.Vector2.Transform(min, m);
        var b = System.Numerics.Vector2.Transform(max, m);
        var c = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(min.X, max.Y), m);
        var d = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(max.X, min.Y), m);
        var left = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) - margin;
        var right = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) + margin;
        var top = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) - margin;
        var bottom = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) + margin;
        return right < 0 || left > DesignSpace.Width || bottom < 0 || top > DesignSpace.Height;
    }

    private void DrawObject(SceneObject o, float pixelsPerDesign, Fryhaven.Engine.Tweens.TweenRunner tweens)
    {
        foreach (var c in o.Components)
        {
            if (c is Trail { Enabled: true } trail)
            {
                trails.Draw(trail);
            }
        }

        foreach (var c in o.Components)
        {
            switch (c)
            {
                case Picture { Enabled: true } picture when !IsOffCanvas(picture, 0):
                    pictures.Draw(picture);
                    break;
                case TextLabel { Enabled: true } label when !IsOffCanvas(label, LabelReach):
                    labels.Draw(label, pixelsPerDesign, tweens);
                    LabelDrawn?.Invoke(label);
                    break;
                case ParticleEmitter { Enabled: true } emitter:
                    particles.Draw(emitter);
                    break;
            }
        }
    }
}
