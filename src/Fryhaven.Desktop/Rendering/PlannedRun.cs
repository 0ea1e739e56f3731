namespace Fryhaven.Desktop.Rendering;

/// <summary>A run's texture and clip, and where its shapes lie: the bounds of all of them, and its patches. Kept from frame to frame.</summary>
internal sealed class PlannedRun
{
    private readonly List<ShapeBounds> patches = [];
    private ShapeBounds all;

    public object? Texture { get; set; }

    public int Clip { get; private set; }

    public void Start(object texture, int clip, in ShapeBounds bounds)
    {
        Texture = texture;
        Clip = clip;
        all = bounds;
        patches.Clear();
        patches.Add(bounds);
    }

    public void Add(in ShapeBounds bounds)
    {
        all = all.Union(bounds);
        var last = patches.Count - 1;
        if (patches[last].Overlaps(bounds))
        {
            patches[last] = patches[last].Union(bounds);
        }
        else
        {
            patches.Add(bounds);
        }
    }

    public bool Overlaps(in ShapeBounds bounds)
    {
        if (!all.Overlaps(bounds))
        {
            return false;
        }

        for (var i = 0; i < patches.Count; i++)
        {
            if (patches[i].Overlaps(bounds))
            {
                return true;
            }
        }

        return false;
    }
}
