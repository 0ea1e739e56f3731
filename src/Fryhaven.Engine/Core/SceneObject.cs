using System.Numerics;

namespace Fryhaven.Engine.Core;

/// <summary>
/// One object of a scene: a name, ordered children, a 2D transform and components. Coordinates are design
/// pixels with y pointing down; rotation is in degrees, clockwise on screen.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    public SceneObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The scene this object belongs to, or null while it is not in one.</summary>
    public Scene? Scene { get; private set; }

    public Vector2 LocalPosition { get; set; }

    /// <summary>Degrees, clockwise on screen.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>
    /// Draw layer of a root object: roots draw in order of layer, then of their place in the scene
    /// (see <see cref="Layers"/>). Ignored below the root.
    /// </summary>
    public int Layer { get; set; }

    /// <summary>Set when the object was asked to go; it leaves the scene at the end of the frame.</summary>
    public bool IsRemoved { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Shown itself and every ancestor shown, and not removed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (!o.activeSelf || o.IsRemoved)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.Parent is not null)
            {
                o = o.Parent;
            }

            return o;
        }
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;

    /// <summary>The names from the root down to this object, separated by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale) *
        Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(LocalPosition);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>World position; setting it moves the object so that it lands there under its parent.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Vector2.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is null ? value : Vector2.Transform(value, Inverse(Parent.WorldMatrix));
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : LocalRotation + Parent.Rotation;
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    /// <summary>World scale, as the product of the scales from the root down (rotations aside).</summary>
    public Vector2 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            NotifyActiveChanged(isActive);
        }
    }

    /// <summary>Moves this object under a new parent (null: a root of its scene), last among the siblings.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent && parent is not null)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be put under its own child '{parent!.Name}'.");
            }
        }

        var worldPosition = Position;
        var worldRotation = Rotation;
        var wasActive = ActiveInHierarchy;
        Detach();
        if (parent is not null)
        {
            Parent = parent;
            parent.children.Add(this);
            if (parent.Scene is not null)
            {
                AttachTo(parent.Scene);
            }
        }
        else
        {
            Scene?.AddRootInternal(this);
        }

        if (keepWorldPosition)
        {
            Position = worldPosition;
            Rotation = worldRotation;
        }

        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            NotifyActiveChanged(isActive);
        }
    }

    /// <summary>Creates a child with that name, last among the children.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Scene?.RootList;
        if (list is null)
        {
            return;
        }

        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Owner.Name}'.");
        }

        AddComponentWithoutAwake(component);
        component.AwakeInternal();
        return component;
    }

    internal void AddComponentWithoutAwake(Component component)
    {
        components.Add(component);
        component.AttachInternal(this);
        Scene?.RegisterComponent(component);
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public T RequireComponent<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetComponents<T>()
        where T : class => components.OfType<T>();

    /// <summary>The first component of that kind on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false)
        where T : class
    {
        if (!includeHidden && !activeSelf)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeHidden);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeHidden = false)
        where T : class
    {
        foreach (var o in SelfAndDescendants())
        {
            if (!includeHidden && !o.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var c in o.components)
            {
                if (c is T t)
                {
                    yield return t;
                }
            }
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A descendant by path of names ("Panel/OkButton"); null when there is none.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.children.Find(c => c.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>The first descendant with that name, depth first (not this object itself).</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
            {
                return child;
            }

            var found = child.FindDescendant(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children)
        {
            foreach (var o in child.SelfAndDescendants())
            {
                yield return o;
            }
        }
    }

    /// <summary>
    /// Asks the object to go. It stops taking part at once (no updates, taps or routines) and leaves
    /// the scene at the end of the frame.
    /// </summary>
    public void Remove()
    {
        if (IsRemoved)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        IsRemoved = true;
        if (wasActive)
        {
            NotifyActiveChanged(false);
        }

        if (Scene is not null)
        {
            Scene.MarkForRemoval(this);
        }
        else
        {
            FinishRemoval();
        }
    }

    /// <summary>Copies this object with its whole subtree and components under a parent (see <see cref="ObjectCopier"/>).</summary>
    public SceneObject Copy(SceneObject? parent, Vector2? worldPosition = null) =>
        ObjectCopier.Copy(this, parent, parent?.Scene ?? Scene, worldPosition);

    public override string ToString() => Path;

    internal void FinishRemoval()
    {
        foreach (var o in SelfAndDescendants().ToList())
        {
            foreach (var c in o.components)
            {
                c.RemovedInternal();
            }
        }

        Detach();
        DetachFromScene();
    }

    internal void AttachTo(Scene scene)
    {
        foreach (var o in SelfAndDescendants())
        {
            if (o.Scene == scene)
            {
                continue;
            }

            o.Scene = scene;
            foreach (var c in o.components)
            {
                scene.RegisterComponent(c);
            }
        }
    }

    internal void MoveToScene(Scene scene)
    {
        foreach (var o in SelfAndDescendants())
        {
            o.Scene = scene;
        }
    }

    internal void InsertChildInternal(SceneObject child)
    {
        child.Parent = this;
        children.Add(child);
    }

    internal void SetActiveSilently(bool active) => activeSelf = active;

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRootInternal(this);
        }
    }

    private void DetachFromScene()
    {
        foreach (var o in SelfAndDescendants())
        {
            o.Scene = null;
        }
    }

    private void NotifyActiveChanged(bool active)
    {
        if (active)
        {
            Scene?.NoteShown();
        }

        foreach (var c in components.ToList())
        {
            if (active)
            {
                c.ShownInternal();
            }
            else
            {
                c.HiddenInternal();
            }
        }

        foreach (var child in children.ToList())
        {
            if (child.activeSelf && !child.IsRemoved)
            {
                child.NotifyActiveChanged(active);
            }
        }
    }

    private static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.Identity;
}
