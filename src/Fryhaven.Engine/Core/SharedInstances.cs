namespace Fryhaven.Engine.Core;

/// <summary>
/// The long-lived shared instances of one game, one per kind: the first claim wins, and the game reaches the
/// instance through here rather than through a static field, so games running side by side stay apart.
/// </summary>
public sealed class SharedInstances
{
    private readonly Dictionary<Type, Component> instances = [];

    /// <summary>Claims the place of its kind for a component; false when a live one holds it already.</summary>
    public bool TryClaim<T>(T component)
        where T : Component
    {
        if (instances.TryGetValue(typeof(T), out var existing) && !existing.IsRemoved && existing != component)
        {
            return false;
        }

        instances[typeof(T)] = component;
        return true;
    }

    public T? Get<T>()
        where T : Component =>
        instances.TryGetValue(typeof(T), out var c) && !c.IsRemoved ? (T)c : null;

    public T Require<T>()
        where T : Component =>
        Get<T>() ?? throw new InvalidOperationException($"There is no shared {typeof(T).Name} in this game.");
}
