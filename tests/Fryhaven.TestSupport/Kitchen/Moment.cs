namespace Fryhaven.TestSupport.Kitchen;

/// <summary>One moment of a level's timeline, in game seconds since the level started, and what happens or is checked then.</summary>
public sealed record Moment(double At, Action<TestKitchen> Then)
{
    public override string ToString() => FormattableString.Invariant($"{At:0.##} s");
}
