namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// Packs rectangles into one area along a skyline: each rectangle goes where its top edge is lowest, then
/// leftmost. Keeps the area dense for pictures of very different sizes.
/// </summary>
internal sealed class SkylinePacker
{
    private readonly List<(int X, int Y, int Width)> _skyline;

    public SkylinePacker(int width, int height)
    {
        Width = width;
        Height = height;
        _skyline = [(0, 0, width)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The lowest point any placed rectangle reaches.</summary>
    public int UsedHeight { get; private set; }

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = 0;
        y = 0;
        var best = -1;
        var bestY = int.MaxValue;
        for (var i = 0; i < _skyline.Count; i++)
        {
            var top = TopOfSpan(i, width);
            if (top >= 0 && top + height <= Height && top < bestY)
            {
                best = i;
                bestY = top;
            }
        }

        if (best < 0)
        {
            return false;
        }

        x = _skyline[best].X;
        y = bestY;
        Raise(best, x, y + height, width);
        UsedHeight = Math.Max(UsedHeight, y + height);
        return true;
    }

    /// <summary>The height a rectangle of this width would rest on when its left edge starts segment i, or -1.</summary>
    private int TopOfSpan(int i, int width)
    {
        var left = _skyline[i].X;
        if (left + width > Width)
        {
            return -1;
        }

        var top = 0;
        for (var j = i; j < _skyline.Count && _skyline[j].X < left + width; j++)
        {
            top = Math.Max(top, _skyline[j].Y);
        }

        return top;
    }

    private void Raise(int index, int x, int y, int width)
    {
        _skyline.Insert(index, (x, y, width));
        var right = x + width;
        var i = index + 1;
        while (i < _skyline.Count && _skyline[i].X < right)
        {
            var segment = _skyline[i];
            var segmentRight = segment.X + segment.Width;
            if (segmentRight <= right)
            {
                _skyline.RemoveAt(i);
                continue;
            }

            _skyline[i] = (right, segment.Y, segmentRight - right);
            break;
        }

        for (var j = 0; j < _skyline.Count - 1;)
        {
            if (_skyline[j].Y == _skyline[j + 1].Y)
            {
                _skyline[j] = (_skyline[j].X, _skyline[j].Y, _skyline[j].Width + _skyline[j + 1].Width);
                _skyline.RemoveAt(j + 1);
            }
            else
            {
                j++;
            }
        }
    }
}
