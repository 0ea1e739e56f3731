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
/// the order its components were added. Disabled components are not drawn. Rings asked for go over everything.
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
        foreach (var o in world.VisibleInDrawOrder())
        {
            DrawObject(o, box.Scale);
        }

        foreach (var ring in overlay ?? [])
        {
            rings.Draw(ring);
        }

        batch.End();
        device.Viewport = full;
    }

    public void Dispose() => batch.Dispose();

    private void DrawObject(SceneObject o, float pixelsPerDesign)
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
                case Picture { Enabled: true } picture:
                    pictures.Draw(picture);
                    break;
                case TextLabel { Enabled: true } label:
                    labels.Draw(label, pixelsPerDesign);
                    LabelDrawn?.Invoke(label);
                    break;
                case ParticleEmitter { Enabled: true } emitter:
                    particles.Draw(emitter);
                    break;
            }
        }
    }
}
