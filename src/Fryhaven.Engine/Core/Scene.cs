namespace Fryhaven.Engine.Core;

/// <summary>
/// The objects of one scene, in draw order of their roots, with the bookkeeping of the frame loop:
/// components waiting for their Start, components that update, and objects that leave at the end of the frame.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> waitingToStart = [];
    // The started components that have an Update of their own, in the order they started.
    private readonly List<Component> started = [];
    private readonly List<SceneObject> leaving = [];

    /// <summary>A component joined or an object was shown since the waiting components were last looked at.</summary>
    private bool mayStart;

    // Made once, so that a frame that starts components makes no delegate for its batch.
    private readonly Action startBatch;

    internal Scene(string name, World world)
    {
        Name = name;
        World = world;
        startBatch = StartBatch;
    }

    public string Name { get; }

    public World World { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal List<SceneObject> RootList => roots;

    /// <summary>Creates an object at the root of the scene (or under a parent), last in its list.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is null)
        {
            Add(o);
        }
        else
        {
            o.SetParent(parent);
        }

        return o;
    }

    /// <summary>Adds an object made outside the scene (with its subtree) as a root.</summary>
    public SceneObject Add(SceneObject o)
    {
        if (o.Scene is not null && o.Scene != this)
        {
            throw new InvalidOperationException($"'{o.Path}' belongs to the scene '{o.Scene.Name}'.");
        }

        o.SetParent(null);
        AddRootInternal(o);
        return o;
    }

    /// <summary>Finds an object by path from a root ("Hud/Pause"), or the first object anywhere with that name.</summary>
    public SceneObject? Find(string pathOrName)
    {
        var slash = pathOrName.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            var rootName = pathOrName[..slash];
            foreach (var root in roots)
            {
                if (root.Name == rootName && root.Find(pathOrName[(slash + 1)..]) is { } found)
                {
                    return found;
                }
            }

            return null;
        }

        foreach (var root in roots)
        {
            if (root.Name == pathOrName)
            {
                return root;
            }

            if (root.FindDescendant(pathOrName) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<SceneObject> AllObjects() => roots.ToList().SelectMany(r => r.SelfAndDescendants());

    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void AddRootInternal(SceneObject o)
    {
        if (!roots.Contains(o))
        {
            roots.Add(o);
        }

        o.AttachTo(this);
    }

    internal void RemoveRootInternal(SceneObject o) => roots.Remove(o);

    internal void RegisterComponent(Component c)
    {
        waitingToStart.Add(c);
        mayStart = true;
    }

    /// <summary>Something in the scene was shown, so a waiting component may be ready to start.</summary>
    internal void NoteShown() => mayStart = true;

    internal void MarkForRemoval(SceneObject o) => leaving.Add(o);

    /// <summary>
    /// Starts the components that were waiting and are now shown; the rest keep waiting. What their Starts write to the
    /// settings store is saved as one batch: a scene that opens with a hundred objects laying themselves out from the
    /// save commits once, not once per object.
    /// </summary>
    internal void StartWaiting()
    {
        if (waitingToStart.Count == 0 || !mayStart)
        {
            return;
        }

        mayStart = false;
        World.Services.Settings.Batch(startBatch);
    }

    private void StartBatch()
    {
        var batch = waitingToStart.ToList();
        waitingToStart.Clear();
        foreach (var c in batch)
        {
            if (c.IsRemoved || !c.IsAttached || c.Owner.Scene != this)
            {
                continue;
            }

            if (!c.Owner.ActiveInHierarchy)
            {
                waitingToStart.Add(c);
                continue;
            }

            if (UpdatingKinds.Updates(c))
            {
                started.Add(c);
            }

            World.StartGuarded(c);
        }
    }

    internal void UpdateStarted()
    {
        var count = started.Count;
        for (var i = 0; i < count; i++)
        {
            var c = started[i];
            if (c.Enabled && !c.IsRemoved && c.Owner.ActiveInHierarchy)
            {
                World.UpdateGuarded(c);
            }
        }
    }

    internal void FinishRemovals()
    {
        if (leaving.Count > 0)
        {
            var batch = leaving.ToList();
            leaving.Clear();
            foreach (var o in batch)
            {
                o.FinishRemoval();
            }
        }

        DropGone(started);
    }

    // Keeps, in order, the components still in this scene; done in place, as it runs every frame, and writing only
    // from the first one gone, so a frame where nothing left writes nothing.
    private void DropGone(List<Component> components)
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsRemoved && c.IsAttached && c.Owner.Scene == this)
            {
                if (kept != i)
                {
                    components[kept] = c;
                }

                kept++;
            }
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    /// <summary>Takes an object (with its subtree and components) out of this scene into another.</summary>
    internal void TransferRoot(SceneObject root, Scene target)
    {
        roots.Remove(root);
        var moving = root.SelfAndDescendants().SelectMany(o => o.Components).ToHashSet();
        started.RemoveAll(moving.Contains);
        waitingToStart.RemoveAll(moving.Contains);
        root.MoveToScene(target);
        target.roots.Add(root);
        foreach (var c in moving)
        {
            if (c.HasStarted)
            {
                if (UpdatingKinds.Updates(c))
                {
                    target.started.Add(c);
                }
            }
            else
            {
                target.waitingToStart.Add(c);
                target.mayStart = true;
            }
        }
    }

    /// <summary>Removes every object now, at a scene change.</summary>
    internal void Unload()
    {
        foreach (var root in roots.ToList())
        {
            root.Remove();
        }

        FinishRemovals();
        waitingToStart.Clear();
        started.Clear();
    }
}
