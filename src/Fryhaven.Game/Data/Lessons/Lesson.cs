namespace Fryhaven.Game.Data.Lessons;

/// <summary>
/// One lesson: the level of a table (0 to 3 for tables 1 to 4) on which a dish is taught, what names it to the tutorial,
/// and the tutorial identifier sent (the dish itself unless a product's tap has a step of its own). A lesson that only
/// one item starts sends its identifier when that item lands on a plate.
/// </summary>
public sealed record Lesson(int Table, int Level, string Dish, LessonStation Station, string? Notice = null, string? Item = null)
{
    /// <summary>The identifier the stations send to the tutorial.</summary>
    public string Sent => Notice ?? Dish;
}
