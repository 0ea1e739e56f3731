/*
 * Keeps a list of options and the index of the chosen one. Taps, the Value setter and direct calls
 * all go through Select, which clamps the index and raises ValueChanged only on a real change.
 * SetOptions must supply options first, since Select ignores calls while the list is empty.
 */
using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;

namespace Fryhaven.Engine.Widgets;

/// <summary>A choice among options: a tap moves to the next option; the selected index is -1 while there are none.</summary>
public sealed class Dropdown : Component, ITapHandler
{
    private readonly List<string> options = [];
    private int value = -1;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => value;
        set => Select(value);
    }

    public string? SelectedText => value >= 0 ? options[value] : null;

    public bool Interactable { get; set; } = true;

    public event Action<int>? ValueChanged;

    public void SetOptions(IEnumerable<string> newOptions)
    {
        options.Clear();
        options.AddRange(newOptions);
        var old = value;
        // Keeps the index valid for SelectedText: index 4 with three new options becomes 2, and -1
        // becomes 0.
        value = options.Count == 0 ? -1 : Math.Clamp(value, 0, options.Count - 1);
        if (old != value)
        {
            ValueChanged?.Invoke(value);
        }
    }

    public void Select(int index)
    {
        if (options.Count == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, options.Count - 1);
        if (index == value)
        {
            return;
        }

        value = index;
        ValueChanged?.Invoke(value);
    }

    void ITapHandler.OnTap(Vector2 point)
    {
        if (Interactable && options.Count > 0)
        {
            // Wraps after the last option: with three, index 2 goes to 0.
            Select((value + 1) % options.Count);
        }
    }
}
