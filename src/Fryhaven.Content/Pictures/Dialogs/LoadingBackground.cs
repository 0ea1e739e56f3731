using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The loading screen: warm apricot checkers like a café floor, each darker square carrying a faint hint of food,
/// a soft sunny calm in the middle for the title and the bar, and a warm vignette round the edges.
/// </summary>
internal sealed class LoadingBackground() : Picture("Ui/LoadingBackground", 1920, 1080)
{
    private const float Tile = 136f;
    private static readonly SKColor Apricot = new(0xFFFFBE5C);
    private static readonly SKColor Tangerine = new(0xFFEE7A34);
    private static readonly SKColor Cream = new(0xFFFFF1D6);

    public override void Paint(SKCanvas canvas)
    {
        var whole = new SKRect(0, 0, Width, Height);
        using var baseShader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [Shades.Lighter(Apricot, 0.15f), Tangerine], SKShaderTileMode.Clamp);
        using var basePaint = new SKPaint { Shader = baseShader };
        canvas.DrawRect(whole, basePaint);

        PaintCheckers(canvas);
        PaintCalm(canvas);
        PaintVignette(canvas);
    }

    private void PaintCheckers(SKCanvas canvas)
    {
        // The grid is centred so the pattern sits evenly round the middle of the screen.
        // Laid on the diagonal like a diner floor; the grid is big enough to cover the screen once turned.
        var span = (float)Math.Sqrt((Width * Width) + (Height * Height));
        var columns = ((int)Math.Ceiling(span / Tile) / 2 * 2) + 2;
        var rows = columns;
        var left = (Width / 2f) - (columns / 2 * Tile);
        var top = (Height / 2f) - (rows / 2 * Tile);
        canvas.Save();
        canvas.RotateDegrees(45, Width / 2f, Height / 2f);
        using var light = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Cream, 0.2f) };
        using var food = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Cream, 0.24f) };
        using var shade = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(Tangerine, 0.5f), 0.1f) };
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var cell = SKRect.Create(left + (column * Tile), top + (row * Tile), Tile, Tile);
                if ((row + column) % 2 == 0)
                {
                    canvas.DrawRect(cell, light);
                    continue;
                }

                var tilt = ((row * 7) + (column * 3)) % 5 * 8f - 16f;
                var box = SKRect.Inflate(cell, -Tile * 0.22f, -Tile * 0.22f);
                using var silhouette = FoodSilhouettes.All[Pick(row, column, rows)](box);
                canvas.Save();
                canvas.RotateDegrees(tilt - 45, box.MidX, box.MidY);
                canvas.Save();
                canvas.Translate(3, 3);
                canvas.DrawPath(silhouette, shade);
                canvas.Restore();
                canvas.DrawPath(silhouette, food);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Which food a dark square shows. Counted along the two diagonals, which run across and down the screen once
    /// the floor is turned, so no two squares side by side or above one another show the same thing.
    /// </summary>
    private static int Pick(int row, int column, int rows)
    {
        var down = (row + column) / 2;
        var across = (column - row + rows) / 2;
        return ((down * 3) + (across * 2)) % FoodSilhouettes.All.Length;
    }

    /// <summary>A broad soft glow over the middle that quiets the pattern where the title and the bar go.</summary>
    private void PaintCalm(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height * 0.48f);
        canvas.Save();
        canvas.Scale(1.6f, 1f, centre.X, centre.Y);
        using var shader = SKShader.CreateRadialGradient(
            centre,
            Height * 0.5f,
            [Shades.WithOpacity(Shades.Lighter(Apricot, 0.5f), 0.85f), Shades.WithOpacity(Shades.Lighter(Apricot, 0.3f), 0.55f), Shades.WithOpacity(Apricot, 0f)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(centre, Height * 0.5f, paint);
        canvas.Restore();
    }

    private void PaintVignette(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        canvas.Save();
        canvas.Scale(Width / (float)Height, 1f, centre.X, centre.Y);
        var reach = Height * 0.78f;
        var edge = new SKColor(0xFF6E2E12);
        using var shader = SKShader.CreateRadialGradient(
            centre,
            reach,
            [Shades.WithOpacity(edge, 0f), Shades.WithOpacity(edge, 0.18f), Shades.WithOpacity(edge, 0.6f)],
            [0.5f, 0.78f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new SKRect(-Width, -Height, Width * 2, Height * 2), paint);
        canvas.Restore();
    }
}
