namespace Fryhaven.LevelDesigner.Design;

/// <summary>The seconds a level's clock and its customers' patience may take in the design, in the table and in a level file alike.</summary>
public static class DesignRange
{
    public const int ShortestClock = 30;

    public const int LongestClock = 600;

    public const int LeastPatience = 1;

    public const int MostPatience = 600;
}
