namespace Fryhaven.Game.Level.Tutorial;

/// <summary>One step of a dish's script: the flag that marks it shown, its text number and the object the hand points at.</summary>
public sealed record TutorialStep(string Flag, int Text, int Object);
