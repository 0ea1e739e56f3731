namespace Fryhaven.Desktop.Text;

/// <summary>
/// Breaks a label's text into lines: at every '\n', and, when wrapping, before the word that would make a line
/// wider than the width. A word wider than the width on its own keeps a line to itself.
/// </summary>
internal static class TextLayout
{
    public static List<string> Lines(string text, float? wrapWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (wrapWidth is not { } width)
            {
                lines.Add(paragraph);
                continue;
            }

            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length == 0 || measure(longer) <= width)
                {
                    line = longer;
                }
                else
                {
                    lines.Add(line);
                    line = word;
                }
            }

            lines.Add(line);
        }

        return lines;
    }
}
