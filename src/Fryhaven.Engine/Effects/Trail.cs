using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Effects;

/// <summary>
/// A trail behind a moving object: the world points it passed through in the last few moments, drawn as a
/// ribbon that narrows and fades towards its tail. Runs on game time.
/// </summary>
public sealed class Trail : Component
{
    private readonly List<(Vector2 Point, float Age)> points = [];

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.35f;

    public float StartWidth { get; set; } = 24;

    public float EndWidth { get; set; }

    public Vector4 Color { get; set; } = new(1, 1, 1, 0.8f);

    /// <summary>A new point is kept only after the object moved this far, in design pixels.</summary>
    public float MinDistance { get; set; } = 6;

    /// <summary>Newest first.</summary>
    public ListView<(Vector2 Point, float Age)> Points => new(points);

    public void Clear() => points.Clear();

    protected override void Update()
    {
        var dt = (float)Time.DeltaTime;
        for (var i = points.Count - 1; i >= 0; i--)
        {
            var age = points[i].Age + dt;
            if (age >= Lifetime)
            {
                points.RemoveAt(i);
            }
            else
            {
                points[i] = (points[i].Point, age);
            }
        }

        var here = Owner.Position;
        if (points.Count == 0 || Vector2.Distance(points[0].Point, here) >= MinDistance)
        {
            points.Insert(0, (here, 0));
        }
    }

    protected override void OnHidden() => Clear();

    protected override void OnCopied() => points.Clear();
}
