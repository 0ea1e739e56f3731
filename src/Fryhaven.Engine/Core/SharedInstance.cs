namespace Fryhaven.Engine.Core;

/// <summary>
/// A component of which a game keeps one: the first to wake is kept across scene changes, and any later
/// duplicate removes its own object at once. Add it to an object that is already in a scene.
/// </summary>
public abstract class SharedInstance<TSelf> : Component
    where TSelf : SharedInstance<TSelf>
{
    /// <summary>False for a duplicate that is removing itself.</summary>
    public bool IsTheInstance { get; private set; }

    protected sealed override void Awake()
    {
        if (!World.Shared.TryClaim((TSelf)this))
        {
            Owner.Remove();
            return;
        }

        IsTheInstance = true;
        World.KeepAcrossScenes(Owner.Root);
        AwakeInstance();
    }

    /// <summary>Awake of the instance that was kept (never runs on a duplicate).</summary>
    protected virtual void AwakeInstance()
    {
    }
}
