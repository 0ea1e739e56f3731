namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Decides which draw call (run) each shape of a frame goes into, so that shapes on the same texture share a call
/// wherever that leaves the picture as drawing them one by one in order would. A shape joins the latest run of its
/// texture and clip when it overlaps none of the shapes the runs after that one hold: moved ahead of shapes it does
/// not touch, it blends with exactly what it did before. Otherwise it starts a new run at the end. Runs go out in
/// the order they were started, each inside its own clip; the shapes in a run keep their order. A clip is a number
/// the caller gives (0 for none); shapes under different clips never share a run, but may pass each other where
/// they do not touch, as shapes on different textures do.
/// </summary>
/// <remarks>
/// A run remembers its shapes as patches: a shape that overlaps the run's latest patch grows it (the glyphs of a
/// label, a picture and what sits on it), any other starts a new one. A patch covers all its shapes, so testing
/// against patches is never less careful than testing shape by shape, and a run of far-apart pictures does not
/// block what lies in the gaps between them. Shapes are tested as they would be drawn unclipped, which is the safe
/// side.
/// </remarks>
internal sealed class RunPlanner
{
    private readonly List<PlannedRun> runs = [];
    private int count;

    public int Count => count;

    public object TextureOf(int run) => runs[run].Texture!;

    public int ClipOf(int run) => runs[run].Clip;

    /// <summary>The run a shape goes into: one already planned, or a new one at the end.</summary>
    public int Place(object texture, int clip, in ShapeBounds bounds)
    {
        for (var r = count - 1; r >= 0; r--)
        {
            var run = runs[r];
            if (ReferenceEquals(run.Texture, texture) && run.Clip == clip)
            {
                run.Add(bounds);
                return r;
            }

            if (run.Overlaps(bounds))
            {
                break;
            }
        }

        if (count == runs.Count)
        {
            runs.Add(new PlannedRun());
        }

        runs[count].Start(texture, clip, bounds);
        return count++;
    }

    public void Clear()
    {
        for (var r = 0; r < count; r++)
        {
            runs[r].Texture = null;
        }

        count = 0;
    }
}
