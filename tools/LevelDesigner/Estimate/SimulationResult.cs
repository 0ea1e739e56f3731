namespace Fryhaven.LevelDesigner.Estimate;

/// <summary>
/// What a simulated player made of a sub-level: what the settled customers paid and ate, how many left pleased
/// and how many walked out, how many customers were sent, and whether the list ran out before the clock did.
/// </summary>
public sealed record SimulationResult(int Dishes, int Coins, int Likes, int WalkOuts, int Settled, int Sent, bool ListRanOut, double EndSeconds);
