using System.Collections;

namespace Fryhaven.Engine.Core;

/// <summary>
/// A read-only look at a list the engine owns. <c>foreach</c> over it takes the list's own struct enumerator, so
/// walking children, components or particles every frame allocates nothing (a foreach over an
/// <see cref="IReadOnlyList{T}"/> boxes one enumerator per walk). LINQ still works through the interface. A default
/// view (what <c>[]</c> makes of this type) is empty.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    private static readonly List<T> Nothing = [];

    private readonly List<T>? items = list;

    public int Count => Items.Count;

    private List<T> Items => items ?? Nothing;

    public T this[int index] => Items[index];

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Items.GetEnumerator();
}
