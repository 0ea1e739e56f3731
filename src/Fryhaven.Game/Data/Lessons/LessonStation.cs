namespace Fryhaven.Game.Data.Lessons;

/// <summary>What tells the tutorial which dish a lesson is about.</summary>
public enum LessonStation
{
    /// <summary>The table's first level: its step-by-step tutorial, with the stoves and plates naming the dish as items land.</summary>
    FirstLevel,

    /// <summary>The stoves and plates name the dish as its items land, after a guided start.</summary>
    Kitchen,

    /// <summary>A holder names the dish when a product reaches it, after a guided start.</summary>
    Holder,

    /// <summary>Only the guided customers name the dish, as they order it.</summary>
    Customers,
}
