/*
 * Turns bot results into a PNG line chart. Png derives the vertical scale from the margins, then
 * builds two mapping functions, sub-level index to x and margin to y, which it hands to the
 * drawing helpers so that bands, grid and skill lines share one coordinate system. The helpers
 * paint onto one canvas, so call order decides what covers what: bands first, grid over them,
 * skill lines on top, then title and legend. A skill's position in the list picks its colour in
 * both lines and legend.
 */
using SkiaSharp;

namespace Fryhaven.LevelDesigner.Playing;

/// <summary>
/// Draws the margin of every sub-level for each skill as a line along the table, sub-levels in order, over a band
/// per level: a filled dot where the bot won, a hollow one where it failed, and the target as the zero line.
/// </summary>
public static class MarginChart
{
    public const int Width = 1600;
    public const int Height = 900;

    private const float Left = 120;
    public const int Right = 50;
    private const float Top = 120;
    private const float Bottom = 110;
    /// <summary>
    /// Margin between two grid lines, as a fraction of the target; the scale's ends are rounded
    /// outwards to multiples of it.
    /// </summary>
    private const double GridStep = 0.25;

    private static readonly SKColor Paper = new(0xFF, 0xF8, 0xEC);
    private static readonly SKColor Band = new(0xF3, 0xE6, 0xD0);
    private static readonly SKColor Ink = new(0x4A, 0x32, 0x1E);
    private static readonly SKColor Grid = new(0xD9, 0xC7, 0xAE);
    private static readonly SKColor TargetLine = new(0xB0, 0x3A, 0x2E);
    /// <summary>
    /// Picked by the skill's position modulo the array length, so a fourth skill gets the first
    /// colour again.
    /// </summary>
    private static readonly SKColor[] SkillColours = [new(0x2A, 0x8C, 0x82), new(0xE0, 0x7A, 0x2F), new(0x6A, 0x4C, 0x93)];

    public static byte[] Png(IReadOnlyList<PlayedSubLevel> played, IReadOnlyList<string> skills, string fontFile, string title)
    {
        using var typeface = SKTypeface.FromFile(fontFile) ?? throw new FileNotFoundException($"The chart's font {fontFile} could not be loaded.", fontFile);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var big = new SKFont(typeface, 40);
        using var small = new SKFont(typeface, 22);
        using var ink = Fill(Ink);

        // Takes every result, including those of skills not asked for; the default 0 keeps Min and
        // Max from throwing when nothing was played.
        var margins = played.SelectMany(p => p.Results).Select(r => r.Margin).DefaultIfEmpty(0).ToList();
        // Margins from -0.3 to 0.6 give a scale from -0.5 to 0.75. Reaching at least one step
        // either side of zero keeps the target line inside the plot and stops Y dividing by zero.
        var low = Math.Min(-GridStep, Math.Floor(margins.Min() / GridStep) * GridStep);
        var high = Math.Max(GridStep, Math.Ceiling(margins.Max() / GridStep) * GridStep);
        // Centre of the sub-level's equal slot: with 10 sub-levels a slot is 143 pixels wide and
        // the first centre is at 191.5.
        float X(int i) => Left + ((Width - Left - Right) * (i + 0.5f) / Math.Max(1, played.Count));
        // Pixels grow downwards, so the highest margin maps to the top edge of the plot and the
        // lowest to the bottom.
        float Y(double margin) => Top + (float)((high - margin) / (high - low) * (Height - Top - Bottom));

        DrawLevelBands(canvas, played, X, small, ink);
        DrawGrid(canvas, low, high, Y, small, ink);
        for (var s = 0; s < skills.Count; s++)
        {
            DrawSkill(canvas, played, skills[s], SkillColours[s % SkillColours.Length], X, Y);
        }

        canvas.DrawText(title, Left, 56, SKTextAlign.Left, big, ink);
        canvas.DrawText("margin = (amount reached - target) / target; filled: won, hollow: failed", Left, 92, SKTextAlign.Left, small, ink);
        DrawLegend(canvas, skills, small, ink);
        canvas.DrawText("sub-levels in order (the number is the level)", Left + ((Width - Left - Right) / 2), Height - 30, SKTextAlign.Center, small, ink);

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes into a managed array, which outlives the native data disposed on
        // return.
        return data.ToArray();
    }

    private static void DrawLevelBands(SKCanvas canvas, IReadOnlyList<PlayedSubLevel> played, Func<int, float> x, SKFont font, SKPaint ink)
    {
        using var band = Fill(Band);
        // Half a slot. X is linear and accepts any index, so x(1) works even with a single
        // sub-level.
        var half = (x(1) - x(0)) / 2;
        var shade = false;
        for (var i = 0; i < played.Count; i++)
        {
            // Only the first sub-level of a run with the same level draws; this relies on a
            // level's sub-levels being adjacent.
            if (i > 0 && played[i].Level == played[i - 1].Level)
            {
                continue;
            }

            var end = i;
            while (end + 1 < played.Count && played[end + 1].Level == played[i].Level)
            {
                end++;
            }

            // Every second level gets a band, while the number below is drawn for each.
            if (shade)
            {
                canvas.DrawRect(SKRect.Create(x(i) - half, Top, x(end) - x(i) + (2 * half), Height - Top - Bottom), band);
            }

            shade = !shade;
            canvas.DrawText(played[i].Level.ToString(System.Globalization.CultureInfo.InvariantCulture), (x(i) + x(end)) / 2, Height - Bottom + 34, SKTextAlign.Center, font, ink);
        }
    }

    private static void DrawGrid(SKCanvas canvas, double low, double high, Func<double, float> y, SKFont font, SKPaint ink)
    {
        using var grid = Stroke(Grid, 1.5f);
        using var target = Stroke(TargetLine, 3);
        // The tolerance keeps rounding from dropping the top line; since low is a multiple of the
        // step, one line lands on zero and takes the target colour.
        for (var m = low; m <= high + 1e-9; m += GridStep)
        {
            var at = y(m);
            canvas.DrawLine(Left, at, Width - Right, at, Math.Abs(m) < 1e-9 ? target : grid);
            canvas.DrawText(PlayReport.Percent(m), Left - 14, at + 8, SKTextAlign.Right, font, ink);
        }

        using var targetInk = Fill(TargetLine);
        canvas.DrawText("target", Left + 8, y(0) - 10, SKTextAlign.Left, font, targetInk);
    }

    private static void DrawSkill(SKCanvas canvas, IReadOnlyList<PlayedSubLevel> played, string skill, SKColor colour, Func<int, float> x, Func<double, float> y)
    {
        using var line = Stroke(colour, 3);
        using var dot = Fill(colour);
        using var paper = Fill(Paper);
        using var builder = new SKPathBuilder();
        var points = played.Select((p, i) => (Point: new SKPoint(x(i), y(p.Of(skill).Margin)), p.Of(skill).Won)).ToList();
        for (var i = 0; i < points.Count; i++)
        {
            if (i == 0)
            {
                builder.MoveTo(points[i].Point);
            }
            else
            {
                builder.LineTo(points[i].Point);
            }
        }

        using var path = builder.Snapshot();
        canvas.DrawPath(path, line);
        // Dots come after the path to cover it; a failed run gets a smaller paper-coloured disc on
        // top, leaving a ring 3 pixels wide.
        foreach (var (point, won) in points)
        {
            canvas.DrawCircle(point, 7, dot);
            if (!won)
            {
                canvas.DrawCircle(point, 4, paper);
            }
        }
    }

    private static void DrawLegend(SKCanvas canvas, IReadOnlyList<string> skills, SKFont font, SKPaint ink)
    {
        const float swatch = 36, toText = 10, gap = 34;
        var widths = skills.Select(s => swatch + toText + font.MeasureText(s)).ToList();
        // Starts far enough left for the last name to end at the right margin: entries 106 and 126
        // wide start at 1284 and 1424, and the second ends at 1550.
        var x = Width - Right - widths.Sum() - (gap * (skills.Count - 1));
        for (var s = 0; s < skills.Count; s++)
        {
            using var colour = Fill(SkillColours[s % SkillColours.Length]);
            canvas.DrawRoundRect(SKRect.Create(x, 40, swatch, 14), 7, 7, colour);
            canvas.DrawText(skills[s], x + swatch + toText, 55, SKTextAlign.Left, font, ink);
            x += widths[s] + gap;
        }
    }

    private static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(SKColor colour, float width) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
