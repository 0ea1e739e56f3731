namespace Fryhaven.LevelDesigner.Design;

/// <summary>What ends a level: its clock, or its last customer leaving.</summary>
public enum LimitKind
{
    Clock,
    Customers,
}
