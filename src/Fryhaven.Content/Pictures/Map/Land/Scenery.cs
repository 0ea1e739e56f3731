using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>
/// What a stretch puts on its ground: flat things (patches, puddles, tiles) painted first, then standing
/// things painted from the back (top) to the front (bottom) by where they touch the ground.
/// </summary>
internal sealed class Scenery
{
    private readonly List<Action<SKCanvas>> _flat = [];
    private readonly List<(float Foot, int Order, Action<SKCanvas> Paint)> _standing = [];

    public void Flat(Action<SKCanvas> paint) => _flat.Add(paint);

    public void Stand(float footY, Action<SKCanvas> paint) => _standing.Add((footY, _standing.Count, paint));

    public void PaintFlat(SKCanvas canvas) => _flat.ForEach(paint => paint(canvas));

    public void PaintStanding(SKCanvas canvas)
    {
        foreach (var (_, _, paint) in _standing.OrderBy(thing => thing.Foot).ThenBy(thing => thing.Order))
        {
            paint(canvas);
        }
    }
}
