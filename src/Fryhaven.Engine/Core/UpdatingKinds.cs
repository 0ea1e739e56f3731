using System.Collections.Concurrent;
using System.Reflection;

namespace Fryhaven.Engine.Core;

/// <summary>
/// Which kinds of component have an Update of their own. Most components only answer taps and run routines, so the
/// frame loop walks just the ones that update; the answer for each type is worked out once.
/// </summary>
internal static class UpdatingKinds
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Updates(Component component) => Known.GetOrAdd(component.GetType(), OverridesUpdate);

    private static bool OverridesUpdate(Type type) =>
        type.GetMethod("Update", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
