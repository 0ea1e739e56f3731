using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Level.Tutorial;

/// <summary>
/// One thing the tutorial asks of the player: the words on the speech bar (none for the hand alone), the object the
/// hand taps on (none for words alone), whether the highlight marks that object, and the dish it teaches, whose
/// customers the speech bar keeps clear of.
/// </summary>
public sealed class TutorialHint(string? text, SceneObject? target, bool highlighted = false, string? dish = null)
{
    public string? Text { get; } = text;

    public SceneObject? Target { get; } = target;

    public bool Highlighted { get; } = highlighted;

    public string? Dish { get; } = dish;

    /// <summary>Asks the same of the player: the same words on the same object.</summary>
    public bool SameAs(TutorialHint other) => Text == other.Text && Target == other.Target && Highlighted == other.Highlighted;
}
