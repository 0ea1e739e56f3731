/*
 * Composes the town map from the Town painters, which are given fixed positions on a 1920 by 1080
 * canvas. Paint is the entry point and runs the private steps from the ground up: flat surfaces,
 * roads, standing things and lastly a darkening over the whole. The steps share no changing state
 * but depend on each other through coordinates, since houses, plants and fields are placed around
 * the road tables; after moving a road, check what stands beside it.
 */
using Fryhaven.Content.Pictures.Painters;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// The town map behind the four restaurants: a meadow crossed by two winding roads joined by side streets, with the
/// desert by the steakhouse at the lower left, the houses and square above the diner, the bay below the seaside café
/// and the fields above the farmhouse. The restaurants stand at (285, 430), (735, 630), (1185, 430) and (1635, 630)
/// with their signs below them, so the detail is painted around those places; the top strip is kept quiet for the
/// buttons and bars over it.
/// </summary>
internal sealed class TownMap() : Picture("Worlds/Background", 1920, 1080)
{
    /// <summary>
    /// Both ends lie 40 outside the canvas, so the road's ends are never seen. The side streets
    /// start at y 250 close to this line, so they have to follow if it moves.
    /// </summary>
    private static readonly SKPoint[] UpperRoad =
    [
        new(-40, 196), new(140, 204), new(285, 210), new(430, 222), new(520, 258), new(620, 292), new(735, 302), new(850, 292),
        new(950, 258), new(1040, 222), new(1185, 210), new(1330, 222), new(1420, 258), new(1520, 292), new(1635, 302), new(1750, 292),
        new(1850, 262), new(1960, 240),
    ];

    private static readonly SKPoint[] LowerLeftRoad =
    [
        new(-40, 962), new(140, 936), new(300, 926), new(440, 950), new(530, 1008), new(640, 1046), new(735, 1054), new(840, 1046),
        new(925, 1000), new(958, 930), new(962, 880),
    ];

    /// <summary>
    /// Starts on the last point of LowerLeftRoad and ends on the first of LowerRightRoad, so the
    /// three read as one road. A shared point must be changed in both tables.
    /// </summary>
    private static readonly SKPoint[] Promenade = [new(962, 880), new(1060, 868), new(1185, 862), new(1310, 868), new(1408, 880)];

    private static readonly SKPoint[] LowerRightRoad =
    [
        new(1408, 880), new(1440, 960), new(1530, 1040), new(1635, 1054), new(1760, 1046), new(1960, 1012),
    ];

    /// <summary>The side streets from the upper road down, between the restaurants: where each runs and where it ends.</summary>
    private static readonly (float X, float End)[] SideStreets = [(510, 996), (960, 880), (1410, 880)];

    /// <summary>
    /// The order is the depth. Sand, water and fields go under the roads, houses and plants go over
    /// the kerbs, and the vignette comes last to darken them all alike.
    /// </summary>
    public override void Paint(SKCanvas canvas)
    {
        TownGround.Paint(canvas, Width, Height);
        TownDesert.PaintSand(canvas, new SKRect(0, 810, 500, 1080));
        TownBay.Paint(canvas, new SKRect(990, 905, 1380, 1080));
        PaintFields(canvas);
        PaintRoads(canvas);
        PaintTownSquare(canvas);
        PaintDesert(canvas);
        PaintFarm(canvas);
        PaintTrees(canvas);
        TownGround.Vignette(canvas, Width, Height);
    }

    private static void PaintRoads(SKCanvas canvas)
    {
        using var upper = Paths.Curve(UpperRoad);
        using var lowerLeft = Paths.Curve(LowerLeftRoad);
        using var promenade = Paths.Curve(Promenade);
        using var lowerRight = Paths.Curve(LowerRightRoad);
        // ToList matters: a lazy query would build fresh paths on each pass, so the loop at the
        // end would dispose of different ones from those that were drawn. The middle point is
        // pushed 6 to the right for a slight bend; for the street ending at 996 it is (516, 623).
        var streets = SideStreets.Select(s => Paths.Curve(new SKPoint(s.X, 250), new SKPoint(s.X + 6, (250 + s.End) / 2), new SKPoint(s.X, s.End))).ToList();
        var roads = new List<(SKPath, float)> { (upper, 46), (lowerLeft, 46), (promenade, 40), (lowerRight, 46) };
        roads.AddRange(streets.Select(s => (s, 34f)));
        // The roads go in as one list because Roads finishes each layer for the whole list before
        // the next. Separate calls would draw one road's outline across another at the crossings.
        TownRoads.Roads(canvas, roads);
        // These paths are made in a query, so no using covers them, and they must stay alive until
        // Roads has drawn them.
        foreach (var street in streets)
        {
            street.Dispose();
        }
    }

    /// <summary>
    /// The cottages stand along the upper road between the side streets at 510 and 960. The
    /// fountain is at 735, with a bench 105 to either side.
    /// </summary>
    private static void PaintTownSquare(SKCanvas canvas)
    {
        TownHouses.Cottage(canvas, new SKPoint(575, 250), 96, TownHouses.Walls[0], TownHouses.Roofs[0]);
        TownHouses.Cottage(canvas, new SKPoint(680, 244), 88, TownHouses.Walls[2], TownHouses.Roofs[1]);
        TownHouses.Cottage(canvas, new SKPoint(800, 244), 92, TownHouses.Walls[3], TownHouses.Roofs[2]);
        TownHouses.Cottage(canvas, new SKPoint(905, 250), 90, TownHouses.Walls[1], TownHouses.Roofs[3]);
        TownHouses.Fountain(canvas, new SKPoint(735, 400));
        TownHouses.Bench(canvas, new SKPoint(630, 408));
        TownHouses.Bench(canvas, new SKPoint(840, 408));
    }

    /// <summary>
    /// The feet lie either above or below the lower left road, which crosses the sand, and the mesa
    /// comes first so that the plants and rocks stay in front.
    /// </summary>
    private static void PaintDesert(SKCanvas canvas)
    {
        TownDesert.PaintMesa(canvas, new SKPoint(140, 892), 200);
        TownTrees.Saguaro(canvas, new SKPoint(400, 890), 80);
        TownTrees.Saguaro(canvas, new SKPoint(70, 1060), 90);
        TownTrees.Saguaro(canvas, new SKPoint(330, 1066), 70);
        TownDesert.PaintRock(canvas, new SKPoint(250, 1030), 22);
        TownDesert.PaintRock(canvas, new SKPoint(470, 1064), 16);
        TownDesert.PaintRock(canvas, new SKPoint(300, 880), 14);
        TownDesert.PaintTumbleweed(canvas, new SKPoint(170, 1030), 16);
    }

    /// <summary>
    /// The last two arguments are the tilt in degrees and the crop. The rectangles are given before
    /// tilting: at 2 degrees the ends of the 190 wide field move about 3 up or down, so leave some
    /// room to the roads.
    /// </summary>
    private static void PaintFields(SKCanvas canvas)
    {
        TownFields.Field(canvas, new SKRect(1450, 346, 1610, 440), -3, 0);
        TownFields.Field(canvas, new SKRect(1650, 350, 1840, 446), 2, 1);
        TownFields.Field(canvas, new SKRect(1445, 150, 1560, 232), 2, 2);
        TownFields.Field(canvas, new SKRect(1720, 140, 1860, 222), -2, 0);
    }

    private static void PaintFarm(SKCanvas canvas)
    {
        // The fence reaches from 458 up to 422, over the lower edges of the two lower fields, so
        // it must be drawn after them.
        TownFields.Fence(canvas, 1440, 1860, 458);
        TownFields.HayBale(canvas, new SKPoint(1620, 250));
        TownFields.HayBale(canvas, new SKPoint(1668, 240));
        TownFields.WindPump(canvas, new SKPoint(1882, 420), 120);
    }

    private static void PaintTrees(SKCanvas canvas)
    {
        foreach (var (x, y, size) in new[] { (30f, 170f, 90f), (190f, 166f, 84f), (330f, 170f, 92f), (460f, 164f, 80f), (1290f, 168f, 86f), (1380f, 172f, 80f), (1900f, 190f, 84f) })
        {
            TownTrees.Round(canvas, new SKPoint(x, y), size, TownTrees.Leaf);
        }

        foreach (var (x, y, size) in new[] { (32f, 420f, 96f), (28f, 600f, 92f), (34f, 790f, 88f), (1890f, 610f, 96f), (1894f, 800f, 92f), (585f, 440f, 78f), (885f, 440f, 78f) })
        {
            TownTrees.Round(canvas, new SKPoint(x, y), size, TownTrees.DeepLeaf);
        }

        // The palms stand at either end of the bay and lean towards each other over the water.
        TownTrees.Palm(canvas, new SKPoint(1010, 960), 110, leansRight: true);
        TownTrees.Palm(canvas, new SKPoint(1372, 958), 100, leansRight: false);
        TownTrees.Bush(canvas, new SKPoint(1000, 820), 60, TownTrees.Leaf);
        TownTrees.Bush(canvas, new SKPoint(1370, 820), 56, TownTrees.Leaf);
        TownTrees.Bush(canvas, new SKPoint(560, 1075), 60, TownTrees.DeepLeaf);
        TownTrees.Bush(canvas, new SKPoint(1860, 1075), 60, TownTrees.DeepLeaf);
    }
}
