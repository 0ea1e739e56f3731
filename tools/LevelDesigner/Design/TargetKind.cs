namespace Fryhaven.LevelDesigner.Design;

/// <summary>The main target of a level, in the game's order of precedence: coins, then dishes, then thumbs-up.</summary>
public enum TargetKind
{
    Coins,
    Dishes,
    Likes,
}
