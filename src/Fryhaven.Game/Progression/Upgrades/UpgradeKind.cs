namespace Fryhaven.Game.Progression.Upgrades;

/// <summary>What one bought step of an item changes.</summary>
public enum UpgradeKind
{
    /// <summary>An ingredient or drink: its price goes up by the step's amount.</summary>
    Price,

    /// <summary>A stove, pan, fryer or skillet: cooking gets shorter by the amount, burning longer by the amount and 2.</summary>
    CookAndBurn,

    /// <summary>A drink machine, oven, toaster or cup maker: its time gets shorter by the amount.</summary>
    MachineTime,

    /// <summary>A plate: nothing in the economy store; the kitchen shows one more plate.</summary>
    Plates,
}
