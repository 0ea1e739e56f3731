namespace Fryhaven.Game.Level.Tutorial;

/// <summary>One table's script: the dishes it teaches, looked up by dish identifier.</summary>
public sealed class TutorialScript(TutorialDish[] dishes)
{
    private readonly Dictionary<string, TutorialDish> byId = dishes.ToDictionary(d => d.Id, StringComparer.Ordinal);

    public IReadOnlyCollection<TutorialDish> Dishes => byId.Values;

    /// <summary>The first step of a dish whose flag reads 0, or none (every step shown, or no script for the dish).</summary>
    public TutorialStep? NextStep(string id, Func<string, int> flag) =>
        byId.TryGetValue(id, out var dish) ? Array.Find(dish.Steps, step => flag(step.Flag) == 0) : null;
}
