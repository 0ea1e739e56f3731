/*
 * Keeps a small sprite and text window open for a set time, then prints the process's peak memory.
 * Run drives it all: it sets up the window, blocks in the game loop and reads the peak once the
 * loop has ended. EndDraw starts the shown stopwatch after the first frame, and Update watches
 * that stopwatch to decide when to exit.
 */
using System.Diagnostics;
using System.Globalization;
using FontStashSharp;
using Fryhaven.Desktop.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fryhaven.Bench.Window;

/// <summary>
/// The memory floor of a MonoGame + FontStashSharp program: a window drawing a few turning sprites from one small
/// texture made in code and a few outlined strings in the game's typeface, for some seconds after its first frame;
/// then "stats peak_rss_mb X", the same key the game reports.
/// </summary>
internal sealed class BareMemory(double seconds) : Microsoft.Xna.Framework.Game
{
    private const int SpriteCount = 24;
    private const int TextureSize = 128;
    private readonly Stopwatch shown = new();
    private SpriteBatch? batch;
    private Texture2D? texture;
    private FontSystem? fonts;

    public static void Run(double seconds)
    {
        using var game = new BareMemory(seconds);
        BareWindow.SetUp(game);
        game.Run();
        // The peak is a high-water mark, so reading it after the loop still covers everything the
        // window used.
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stats peak_rss_mb {PeakRss.Megabytes():0.0}"));
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, TextureSize, TextureSize);
        var pixels = new Color[TextureSize * TextureSize];
        for (var y = 0; y < TextureSize; y++)
        {
            for (var x = 0; x < TextureSize; x++)
            {
                // Distance from the middle as a share of the radius: 0 at pixel (64, 64), 1 at (0,
                // 64), and above 1 in the corners, which stay transparent and leave a disc.
                var d = Vector2.Distance(new Vector2(x, y), new Vector2(TextureSize / 2f)) / (TextureSize / 2f);
                pixels[(y * TextureSize) + x] = d > 1 ? Color.Transparent : new Color(1 - (d * 0.5f), 0.6f, d);
            }
        }

        texture.SetData(pixels);
        fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(FontLibrary.DefaultPath));
    }

    protected override void UnloadContent()
    {
        texture?.Dispose();
        fonts?.Dispose();
        batch?.Dispose();
        base.UnloadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        // Until the first frame has been presented the stopwatch is not running, so loading time
        // does not use up the seconds.
        if (shown.IsRunning && shown.Elapsed.TotalSeconds >= seconds)
        {
            Exit();
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        // Used as radians, so each sprite turns one radian a second; adding i below sets them at
        // different angles.
        var turn = (float)gameTime.TotalGameTime.TotalSeconds;
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Eight to a row, three rows: sprite 10 is in column 2 of row 1, at (380, 300).
            var at = new Vector2(80 + (i % 8 * 150), 120 + (i / 8 * 180));
            batch.Draw(texture, at, null, Color.White, turn + i, new Vector2(TextureSize / 2f), 0.5f + (i % 3 * 0.25f), SpriteEffects.None, 0);
        }

        for (var i = 0; i < 6; i++)
        {
            // Sizes cycle through 24, 36 and 48, so the font system has glyphs of three sizes to
            // hold.
            fonts!.GetFont(24 + (i % 3 * 12)).DrawText(batch, $"Order {i + 1}: {i * 13} coins", new Vector2(60 + (i % 2 * 600), 560 + (i / 2 * 50)), Color.White, effect: FontSystemEffect.Stroked, effectAmount: 3);
        }

        batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the clock has to start after it.
        base.EndDraw();
        if (!shown.IsRunning)
        {
            shown.Start();
        }
    }
}
