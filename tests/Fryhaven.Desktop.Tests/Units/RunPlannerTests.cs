/*
 * Tests RunPlanner, which is handed shapes in drawing order and answers each with the index of the
 * run, or draw call, it goes into. Fixed plans written as text pin the exact grouping, with the
 * Plan helper parsing the shapes and printing the runs. Random frames then check the rules any
 * grouping must keep: overlapping shapes hold their order, a run has one texture and one clip, and
 * neighbouring runs differ in one of them.
 */
using Fryhaven.Desktop.Rendering;

namespace Fryhaven.Desktop.Tests.Units;

/// <summary>
/// How the batch groups a frame's shapes into draw calls. A shape is written "A 0 0 10 10" (its texture, then its
/// left, top, right and bottom), with "@1" after it when it is drawn under clip 1; a plan is its calls in the order
/// they go out, each its texture (and clip) and the numbers of its shapes.
/// </summary>
public sealed class RunPlannerTests
{
    /// <summary>
    /// A shape may move back to the latest run of its texture and clip if it touches no shape in
    /// the runs after it. In "A:0 B:1 A:2,4 C:3" shape 2 lies on B and so opens a new run; shape 4
    /// clears C and joins shape 2, not shape 0. Bounds are tested shape by shape: an A at 50 to 60
    /// passes G shapes at 0 to 10 and 100 to 110, though it lies within their joint span.
    /// </summary>
    public static TheoryData<string, string[], string> Plans => new()
    {
        {
            "shapes on alternating textures that overlap nothing merge into one call per texture",
            ["A 0 0 10 10", "B 20 0 30 10", "A 40 0 50 10", "B 60 0 70 10", "A 80 0 90 10"],
            "A:0,2,4 B:1,3"
        },
        {
            "a label over its button keeps the order: button, text, next button, its text",
            ["A 0 0 100 40", "G 10 10 90 30", "A 0 50 100 90", "G 10 60 90 80"],
            "A:0,2 G:1,3"
        },
        {
            "a shape over one drawn on another texture since stays after it",
            ["A 0 0 10 10", "B 5 5 15 15", "A 12 12 20 20"],
            "A:0 B:1 A:2"
        },
        {
            "it passes over runs it does not touch",
            ["A 0 0 10 10", "B 100 0 110 10", "C 5 5 15 15", "B 120 0 130 10"],
            "A:0 B:1,3 C:2"
        },
        {
            "touching edges count as overlapping",
            ["A 0 0 10 10", "B 10 0 20 10", "A 20 0 30 10"],
            "A:0 B:1 A:2"
        },
        {
            "a shape joins only the latest run of its texture, and only when nothing between is in its way",
            ["A 0 0 10 10", "B 0 0 10 10", "A 0 0 10 10", "C 50 50 60 60", "A 100 100 110 110"],
            "A:0 B:1 A:2,4 C:3"
        },
        {
            "shapes on one texture stay in their order, overlapping or not",
            ["A 0 0 10 10", "A 5 5 15 15", "A 50 50 60 60", "A 0 0 10 10"],
            "A:0,1,2,3"
        },
        {
            "shapes under different clips never share a call, but pass each other where they do not touch",
            ["A 0 0 10 10", "B 20 0 30 10 @1", "A 40 0 50 10", "A 60 0 70 10 @1", "B 80 0 90 10"],
            "A:0,2 B@1:1 A@1:3 B:4"
        },
        {
            "a clipped shape stays after an unclipped one it overlaps, and so the other way round",
            ["A 0 0 10 10 @1", "B 0 0 10 10", "A 5 5 8 8 @1", "B 2 2 4 4 @2", "B 20 20 30 30"],
            "A@1:0 B:1,4 A@1:2 B@2:3"
        },
        {
            "a run grows with what joins it, so later shapes test against all of it",
            ["C 300 0 310 10", "A 0 0 10 10", "A 200 0 210 10", "C 205 0 215 10"],
            "C:0 A:1,2 C:3"
        },
        {
            "a run blocks only where its shapes lie, not the gaps between them",
            ["A 0 0 10 10", "G 0 0 10 10", "G 100 0 110 10", "A 50 0 60 10"],
            "A:0,3 G:1,2"
        },
        {
            "a shape that touches a run's earlier shape is kept after it, though the run's latest lies elsewhere",
            ["A 0 0 10 10", "G 0 0 10 10", "G 100 0 110 10", "A 5 5 8 8"],
            "A:0 G:1,2 A:3"
        },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void ShapesJoinAnEarlierCallOnTheirTextureOnlyWhereNothingBetweenIsInTheWay(string what, string[] shapes, string expected)
    {
        // Plan builds its own planner on each call, so calling it again for the message gives the
        // same plan.
        Assert.True(expected == Plan(shapes), $"{what}: planned {Plan(shapes)}");
    }

    // Many random frames under a few clips: drawn call by call, every two shapes that overlap come out in the order
    // they were drawn, every call holds one texture and one clip, and no two calls in a row share both.
    [Fact]
    public void APlanNeverSwapsShapesThatOverlap()
    {
        // The fixed seed makes a failing frame number in a message come up again on the next run.
        var random = new Random(19);
        string[] textures = ["A", "B", "C", "D"];
        const int Clips = 3;
        for (var frame = 0; frame < 300; frame++)
        {
            var shapes = Enumerable.Range(0, random.Next(1, 40)).Select(_ =>
            {
                var (x, y) = (random.Next(0, 200), random.Next(0, 200));
                // Sides run from 1 to 59 on corners from 0 to 199, so no shape is empty and a
                // frame can hold both overlapping and separate shapes.
                return (Texture: textures[random.Next(textures.Length)], Clip: random.Next(Clips), Bounds: new ShapeBounds(x, y, x + random.Next(1, 60), y + random.Next(1, 60)));
            }).ToArray();

            var planner = new RunPlanner();
            // Place depends on the shapes placed before it, so ToArray matters: it places each
            // shape once, in order, where a lazy query would place them again on each reading.
            var runOf = shapes.Select(s => planner.Place(s.Texture, s.Clip, s.Bounds)).ToArray();
            // Runs go out by index, and shapes within a run in the order they were placed. With
            // runs 0, 1, 0 for shapes 0, 1, 2 the drawing order is 0, 2, 1, so drawnAt maps shape
            // 1 to position 2 and shape 2 to position 1.
            var drawnAt = Enumerable.Range(0, shapes.Length).OrderBy(i => runOf[i]).ThenBy(i => i).Select((shape, at) => (shape, at)).ToDictionary(p => p.shape, p => p.at);
            for (var i = 0; i < shapes.Length; i++)
            {
                Assert.Equal(shapes[i].Texture, planner.TextureOf(runOf[i]));
                Assert.Equal(shapes[i].Clip, planner.ClipOf(runOf[i]));
                for (var j = i + 1; j < shapes.Length; j++)
                {
                    // Shapes that do not overlap may be swapped freely, as that cannot change the
                    // picture; that freedom is what lets runs merge.
                    if (shapes[i].Bounds.Overlaps(shapes[j].Bounds))
                    {
                        Assert.True(drawnAt[i] < drawnAt[j], $"frame {frame}: shape {j} overlaps shape {i} but was drawn first");
                    }
                }
            }

            for (var r = 1; r < planner.Count; r++)
            {
                // Two neighbours with the same texture and clip have nothing between them to keep
                // them apart, so the second should have joined the first.
                Assert.False(planner.TextureOf(r - 1) == planner.TextureOf(r) && planner.ClipOf(r - 1) == planner.ClipOf(r), $"frame {frame}: calls {r - 1} and {r} could be one");
            }
        }
    }

    private static string Plan(string[] shapes)
    {
        var planner = new RunPlanner();
        var runs = new List<List<int>>();
        // Split makes a new string for each shape. Keeping the first one per name hands the
        // planner the same object each time, so the grouping does not hang on whether it compares
        // textures by value or by reference.
        var textures = new Dictionary<string, object>();
        for (var i = 0; i < shapes.Length; i++)
        {
            var f = shapes[i].Split(' ');
            var texture = textures.TryGetValue(f[0], out var known) ? known : textures[f[0]] = f[0];
            var clip = f.Length > 5 ? int.Parse(f[5].TrimStart('@')) : 0;
            var run = planner.Place(texture, clip, new ShapeBounds(float.Parse(f[1]), float.Parse(f[2]), float.Parse(f[3]), float.Parse(f[4])));
            // New runs are expected to be numbered from 0 without gaps, so an index equal to the
            // count is a new run and a lower one is a run already listed. A skipped number would
            // make the lookup below throw.
            if (run == runs.Count)
            {
                runs.Add([]);
            }

            runs[run].Add(i);
        }

        // Clip 0 is left out of the text, so an unclipped run reads "B:1,4" and one under clip 1
        // reads "B@1:1".
        return string.Join(' ', runs.Select((shapesOfRun, r) =>
            $"{planner.TextureOf(r)}{(planner.ClipOf(r) == 0 ? "" : "@" + planner.ClipOf(r))}:{string.Join(',', shapesOfRun)}"));
    }
}
