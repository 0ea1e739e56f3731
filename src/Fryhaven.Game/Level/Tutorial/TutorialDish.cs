namespace Fryhaven.Game.Level.Tutorial;

/// <summary>A dish the tutorial teaches, with its steps in order.</summary>
public sealed record TutorialDish(string Id, TutorialStep[] Steps);
