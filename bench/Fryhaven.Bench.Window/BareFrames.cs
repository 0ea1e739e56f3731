/*
 * Draws the busy layout with a plain SpriteBatch and records CPU time per frame. The constructor
 * sets up the window and the starting angles, LoadContent uploads an atlas page and the font, then
 * Update turns the pictures and Draw submits them. One stopwatch spans both: Update restarts and
 * pauses it, Draw resumes it and hands the sum to FrameTimes. The run ends when FrameTimes has
 * enough frames or, with ReportFirstFrame, after the first one.
 */
using System.Diagnostics;
using FontStashSharp;
using Fryhaven.Bench.Scenes;
using Fryhaven.Content;
using Fryhaven.Desktop.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Bench.Window;

/// <summary>
/// The same pictures and strings drawn straight through MonoGame's SpriteBatch, the baseline a hand-written
/// loop gets. Partial fills are drawn as cropped rectangles (a sprite batch has no pie slices).
/// </summary>
internal sealed class BareFrames : Microsoft.Xna.Framework.Game
{
    private readonly FrameTimes times;
    private readonly bool oneSprite;
    private readonly BusyItem[] items = [.. Enumerable.Range(0, BusyLayout.PictureCount).Select(BusyLayout.Item)];
    /// <summary>
    /// Current angle of each picture in radians, at the same index as in items, whose Rotation is
    /// in degrees.
    /// </summary>
    private readonly float[] rotation = new float[BusyLayout.PictureCount];
    private readonly Stopwatch cpu = new();
    private SpriteBatch? batch;
    private Texture2D? page;
    private Rectangle[] regions = [];
    private FontSystem? fonts;

    public BareFrames(FrameTimes times, bool oneSprite)
    {
        this.times = times;
        this.oneSprite = oneSprite;
        SetUpWindow(this);
        for (var i = 0; i < rotation.Length; i++)
        {
            rotation[i] = MathHelper.ToRadians(items[i].Rotation);
        }
    }

    /// <summary>Prints "ready" after the first frame has been presented (for the start-up benchmark).</summary>
    public bool ReportFirstFrame { get; init; }

    public static void SetUpWindow(Microsoft.Xna.Framework.Game game)
    {
        var graphics = new GraphicsDeviceManager(game)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.ApplyChanges();
        // With a variable step each Draw follows exactly one Update, which the stopwatch shared
        // between them needs; with vertical sync off as well, frames run back to back.
        game.IsFixedTimeStep = false;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        var atlas = ContentLibrary.BuildAtlas();
        // Only this page is uploaded, and the regions below are read against it, so the layout's
        // pictures must lie on page 0.
        var first = atlas.Pages[0];
        page = new Texture2D(GraphicsDevice, first.Width, first.Height);
        page.SetData(first.Rgba);
        regions = [.. items.Select(i => atlas.Find(i.Picture)!.Region).Select(r => new Rectangle(r.X, r.Y, r.Width, r.Height))];
        fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(FontLibrary.DefaultPath));
    }

    protected override void Update(GameTime gameTime)
    {
        cpu.Restart();
        for (var i = 0; i < rotation.Length; i++)
        {
            // Advances by a constant sixtieth of a second, whatever the real frame time, so a 30
            // degree per second picture turns half a degree per frame.
            rotation[i] += MathHelper.ToRadians(BusyLayout.Spin(i)) / 60f;
        }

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
        // Layout coordinates assume a width of 1920; a 1280 back buffer gives a scale of about
        // 0.667, so x = 960 lands at 640.
        var scale = GraphicsDevice.PresentationParameters.BackBufferWidth / 1920f;
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, transformMatrix: Matrix.CreateScale(scale));
        var count = oneSprite ? 1 : items.Length;
        for (var i = 0; i < count; i++)
        {
            var item = items[i];
            var source = regions[i];
            if (item.Fill != BusyFill.None)
            {
                // Keeps the left part of the picture: a width of 100 at a fill of 0.4 becomes 40.
                source.Width = (int)(source.Width * item.FillAmount);
            }

            // Taken from the full region, not the cropped one, so a partly filled picture still
            // turns about the centre of the whole.
            var origin = new Vector2(regions[i].Width / 2f, regions[i].Height / 2f);
            batch.Draw(page, new Vector2(item.Position.X, item.Position.Y), source, Color.White * item.Alpha, rotation[i], origin, item.Scale, SpriteEffects.None, 0);
        }

        if (!oneSprite)
        {
            for (var i = 0; i < BusyLayout.LabelCount; i++)
            {
                var (text, position, size) = BusyLayout.Label(i);
                fonts!.GetFont(size).DrawText(batch, text, new Vector2(position.X, position.Y), Color.White, effect: FontSystemEffect.Stroked, effectAmount: 3);
            }
        }

        batch.End();
        // Stopped before the frame is presented, so the figure covers issuing the draw calls and
        // not the wait for the display.
        cpu.Stop();
        times.Add(cpu.Elapsed.TotalMilliseconds);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it has to come before the "ready" line that the
        // start-up timing waits for.
        base.EndDraw();
        if (ReportFirstFrame)
        {
            Console.Out.WriteLine("ready");
            Console.Out.Flush();
            Exit();
        }
    }
}
