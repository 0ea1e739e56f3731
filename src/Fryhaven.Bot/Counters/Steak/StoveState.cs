namespace Fryhaven.Bot.Counters.Steak;

/// <summary>What a grill shows: nothing on it, a steak cooking, a steak done, or a burnt one smoking.</summary>
public enum StoveState
{
    Empty,
    Cooking,
    Cooked,
    Burnt,
}
