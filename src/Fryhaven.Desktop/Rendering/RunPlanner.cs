namespace Fryhaven.Desktop.Rendering;

/// <summary>
/// Decides which draw call (run) each shape of a frame goes into, so that shapes on the same texture share a call
/// wherever that leaves the picture as drawing them one by one in order would. A shape joins the latest run of its
/// texture when it overlaps nothing the runs after that one hold: moved ahead of shapes it does not touch, it
/// blends with exactly what it did before. Otherwise it starts a new run at the end. Runs go out in the order they
/// were started; the shapes in a run keep their order. A clip change ends the plan (<see cref="Clear"/>), since
/// nothing may move across it.
/// </summary>
internal sealed class RunPlanner
{
    private readonly List<(object Texture, ShapeBounds Bounds)> runs = [];

    public int Count => runs.Count;

    public object TextureOf(int run) => runs[run].Texture;

    /// <summary>The run a shape goes into: one already planned, or a new one at the end.</summary>
    public int Place(object texture, in ShapeBounds bounds)
    {
        for (var r = runs.Count - 1; r >= 0; r--)
        {
            var (runTexture, runBounds) = runs[r];
            if (ReferenceEquals(runTexture, texture))
            {
                runs[r] = (runTexture, runBounds.Union(bounds));
                return r;
            }

            if (runBounds.Overlaps(bounds))
            {
                break;
            }
        }

        runs.Add((texture, bounds));
        return runs.Count - 1;
    }

    public void Clear() => runs.Clear();
}
