/*
 * Copies an object tree in stages that depend on their order. The objects are copied first, then
 * the components are cloned, and both steps fill one map from each original to its copy. Only when
 * the map is complete are the clones' fields redirected through it, since a component may refer to
 * one that comes later in the tree. The new tree is then placed, its components are attached, and
 * finally they are awakened.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Fryhaven.Engine.Core;

/// <summary>
/// Copies a scene object with its whole subtree and every component on it. Field values are copied;
/// references to objects or components inside the copied subtree are pointed at their copies, references
/// outside stay as they are; lists, arrays and dictionaries become new ones (their elements remapped the
/// same way); delegates whose target is a copied component are bound to the copy. Copies start like new
/// objects: Awake now, Start on the next frame, no routines, no tweens.
/// </summary>
public static class ObjectCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static SceneObject Copy(SceneObject original, SceneObject? parent, Scene? scene, Vector2? worldPosition = null)
    {
        // Keys are compared by reference, so an Equals override on a component cannot make two
        // originals share one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, map);
        var pairs = new List<(Component Original, Component Copy)>();
        CollectComponents(original, map, pairs);
        foreach (var (_, clone) in pairs)
        {
            // Until this step a clone shares its lists and dictionaries with the original.
            // Remapping must come before OnCopied, or a component clearing its list there would
            // empty the original's too. The clone has no owner yet, so OnCopied cannot use Owner
            // or World.
            RemapFields(clone, map);
            clone.CopiedInternal();
        }

        if (parent is not null)
        {
            copy.SetParent(parent);
        }
        else
        {
            scene?.Add(copy);
        }

        if (worldPosition is { } p)
        {
            // Set after parenting, because a world position depends on the parent the copy ends up
            // under.
            copy.Position = p;
        }

        foreach (var (source, clone) in pairs)
        {
            ((SceneObject)map[source.Owner]).AddComponentWithoutAwake(clone);
        }

        // A separate pass, so an Awake that looks up another component in the copied tree finds it
        // already attached.
        foreach (var (_, clone) in pairs)
        {
            clone.AwakeInternal();
        }

        return copy;
    }

    private static SceneObject CopyTree(SceneObject original, Dictionary<object, object> map)
    {
        var copy = new SceneObject(original.Name)
        {
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            Layer = original.Layer,
        };
        copy.SetActiveSilently(original.ActiveSelf);
        map[original] = copy;
        foreach (var child in original.Children)
        {
            // CollectComponents leaves out removed objects as well; the two must agree, because
            // Copy looks up each component's owner in the map.
            if (!child.IsRemoved)
            {
                copy.InsertChildInternal(CopyTree(child, map));
            }
        }

        return copy;
    }

    private static void CollectComponents(SceneObject original, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        if (original.IsRemoved)
        {
            return;
        }

        foreach (var c in original.Components)
        {
            var clone = c.CloneDetached();
            map[c] = clone;
            pairs.Add((c, clone));
        }

        foreach (var child in original.Children)
        {
            CollectComponents(child, map, pairs);
        }
    }

    private static void RemapFields(Component clone, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(clone.GetType()))
        {
            var value = field.GetValue(clone);
            if (value is not null)
            {
                field.SetValue(clone, Remap(value, field.FieldType, map));
            }
        }
    }

    /// <summary>
    /// Recurses through nested collections and returns whatever it does not recognise unchanged. An
    /// Animator's clips, for example, become a new dictionary holding the same AnimationClip
    /// objects.
    /// </summary>
    private static object? Remap(object value, Type declared, Dictionary<object, object> map)
    {
        switch (value)
        {
            case SceneObject or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate d:
                return RemapDelegate(d, map);
            case string:
                return value;
            case Array array:
                var newArray = (Array)array.Clone();
                for (var i = 0; i < newArray.Length; i++)
                {
                    if (newArray.GetValue(i) is { } element)
                    {
                        newArray.SetValue(Remap(element, array.GetType().GetElementType()!, map), i);
                    }
                }

                return newArray;
            case IDictionary dictionary when value.GetType().IsGenericType:
                var newDictionary = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry entry in dictionary)
                {
                    // Keys are remapped too, so an entry keyed by a copied object is found under
                    // its copy.
                    newDictionary[Remap(entry.Key, typeof(object), map)!] = entry.Value is null ? null : Remap(entry.Value, typeof(object), map);
                }

                return newDictionary;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var element in list)
                {
                    newList.Add(element is null ? null : Remap(element, typeof(object), map));
                }

                return newList;
            default:
                return value;
        }
    }

    /// <summary>
    /// Rebuilds the invocation list one handler at a time, in order. With one handler on a copied
    /// component and one on an outside object, the first is bound to the copy and the second is
    /// kept; static handlers have no target and are kept as well.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
        {
            var bound = single.Target is { } target && map.TryGetValue(target, out var newTarget)
                ? Delegate.CreateDelegate(single.GetType(), newTarget, single.Method)
                : single;
            result = Delegate.Combine(result, bound);
        }

        return result;
    }

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is visited and asked for its own. Stopping at Component keeps the owner and
        // lifecycle state, which CloneDetached has reset, out of the remapping.
        for (var k = t; k is not null && k != typeof(Component); k = k.BaseType)
        {
            // Value-type fields need no entry here, as MemberwiseClone has already copied them.
            fields.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.FieldType.IsValueType));
        }

        return [.. fields];
    });
}
