using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Input;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A button: a tap on its picture (or on a child picture without a handler of its own) runs its click
/// listeners in the order added, while it is interactable. A button that acts once per showing turns itself
/// off at its first tap and on again when its object (or its dialog) is shown again, so a dialog that stays
/// tappable during its closing pop never pays, grants or charges twice.
/// </summary>
public sealed class Button : Component, ITapHandler
{
    private readonly List<Action> listeners = [];

    public bool Interactable { get; set; } = true;

    public bool OncePerShowing { get; set; }

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Acts as if tapped (when interactable).</summary>
    public void Click()
    {
        if (!Interactable)
        {
            return;
        }

        if (OncePerShowing)
        {
            Interactable = false;
        }

        foreach (var listener in listeners.ToList())
        {
            listener();
        }
    }

    void ITapHandler.OnTap(Vector2 point) => Click();

    protected override void OnShown()
    {
        if (OncePerShowing)
        {
            Interactable = true;
        }
    }
}
