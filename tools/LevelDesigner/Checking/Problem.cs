namespace Fryhaven.LevelDesigner.Checking;

/// <summary>A design rule the level data breaks: which rule, where (sub-level from 1; 0 when it is about the whole level or table) and what.</summary>
public sealed record Problem(string Rule, int Level, int Sub, string Message)
{
    public override string ToString() => Level == 0 ? $"[{Rule}] {Message}" : Sub == 0 ? $"[{Rule}] level {Level}: {Message}" : $"[{Rule}] {Level}-{Sub}: {Message}";
}
