/*
 * Measures the CPU cost of a plain sprite batch loop over the busy layout. The constructor takes
 * each picture's starting angle, and LoadContent resolves every picture to an atlas page texture
 * and a source rectangle. After that items, rotation, textures and regions are parallel arrays
 * sharing the picture's index, so they must keep the same length and order. One stopwatch spans
 * both halves of a frame: Update restarts it, Draw resumes it and hands the sum to the shared
 * FrameTimes, whose Done flag ends the run.
 */
using System.Diagnostics;
using FontStashSharp;
using Fryhaven.Bench.Scenes;
using Fryhaven.Content;
using Fryhaven.Desktop.Text;
using Fryhaven.Engine.Assets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Bench.Window;

/// <summary>
/// The busy scene's pictures and strings drawn straight through MonoGame's SpriteBatch, the baseline a hand-written
/// loop gets: every atlas page the pictures lie on is uploaded, and each picture is drawn from its own page in the
/// engine's order, so the batch breaks where the engine's must. Partial fills are drawn as cropped rectangles (a
/// sprite batch has no pie slices).
/// </summary>
internal sealed class BareFrames : Microsoft.Xna.Framework.Game
{
    private readonly FrameTimes times;
    private readonly BusyItem[] items = [.. Enumerable.Range(0, BusyLayout.PictureCount).Select(BusyLayout.Item)];
    private readonly float[] rotation = new float[BusyLayout.PictureCount];
    private readonly Stopwatch cpu = new();
    /// <summary>
    /// Textures made with new Texture2D belong to no content manager, so they are kept here for
    /// UnloadContent to dispose.
    /// </summary>
    private readonly List<Texture2D> uploaded = [];
    private SpriteBatch? batch;
    private Texture2D[] textures = [];
    private Rectangle[] regions = [];
    private FontSystem? fonts;

    public BareFrames(FrameTimes times)
    {
        this.times = times;
        BareWindow.SetUp(this);
        for (var i = 0; i < rotation.Length; i++)
        {
            rotation[i] = MathHelper.ToRadians(items[i].Rotation);
        }
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        var atlas = ContentLibrary.BuildAtlas();
        var sprites = items.Select(i => ((ISpriteSource)atlas).Find(i.Picture) ?? throw new InvalidOperationException($"The busy scene's picture {i.Picture} is not in the atlas.")).ToArray();
        var pages = new Dictionary<int, Texture2D>();
        // Distinct makes each page upload once, however many of the pictures lie on it.
        foreach (var index in sprites.Select(s => s.Page).Distinct())
        {
            var page = ((IPageSource)atlas).Load(index);
            var texture = new Texture2D(GraphicsDevice, page.Width, page.Height);
            texture.SetData(page.Rgba);
            pages[index] = texture;
            uploaded.Add(texture);
        }

        textures = [.. sprites.Select(s => pages[s.Page])];
        regions = [.. sprites.Select(s => new Rectangle(s.Region.X, s.Region.Y, s.Region.Width, s.Region.Height))];
        Console.Out.WriteLine($"pages {pages.Count}");
        fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(FontLibrary.DefaultPath));
    }

    protected override void UnloadContent()
    {
        foreach (var texture in uploaded)
        {
            texture.Dispose();
        }

        fonts?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        cpu.Restart();
        for (var i = 0; i < rotation.Length; i++)
        {
            // A fixed sixtieth of a second per update, whatever the real frame time, keeps the
            // work equal between runs: picture 0 spins at 30 degrees a second, so it turns half a
            // degree.
            rotation[i] += MathHelper.ToRadians(BusyLayout.Spin(i)) / 60f;
        }

        // Stopped before the exit check so only the turning is counted; Draw adds to this time
        // without resetting it.
        cpu.Stop();
        if (times.Done)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        cpu.Start();
        GraphicsDevice.Clear(Color.Black);
        // The layout is in 1920-wide design units, so a 1280-pixel back buffer gives a scale of
        // two thirds.
        var scale = GraphicsDevice.PresentationParameters.BackBufferWidth / 1920f;
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, transformMatrix: Matrix.CreateScale(scale));
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var source = regions[i];
            if (item.Fill != BusyFill.None)
            {
                // The cast drops the fraction: a region 101 pixels wide at a fill of 0.5 keeps 50.
                source.Width = (int)(source.Width * item.FillAmount);
            }

            // Taken from the uncropped region, so a partly filled picture still turns about the
            // centre of the whole one.
            var origin = new Vector2(regions[i].Width / 2f, regions[i].Height / 2f);
            batch.Draw(textures[i], new Vector2(item.Position.X, item.Position.Y), source, Color.White * item.Alpha, rotation[i], origin, item.Scale, SpriteEffects.None, 0);
        }

        for (var i = 0; i < BusyLayout.LabelCount; i++)
        {
            var (text, position, size) = BusyLayout.Label(i);
            fonts!.GetFont(size).DrawText(batch, text, new Vector2(position.X, position.Y), Color.White, effect: FontSystemEffect.Stroked, effectAmount: 3);
        }

        // A deferred batch sends its sprites to the device here, so End has to fall inside the
        // timed span.
        batch.End();
        cpu.Stop();
        times.Add(cpu.Elapsed.TotalMilliseconds);
        base.Draw(gameTime);
    }
}
