/*
 * Records the order of a component's lifecycle calls as strings in a list, and lets a test run its
 * own code inside the update.
 */
using Fryhaven.Engine.Core;

namespace Fryhaven.TestSupport;

/// <summary>A component that writes each lifecycle call into a shared journal, as "name:call".</summary>
public sealed class Probe : Component
{
    public List<string> Journal = [];

    public string Label = "probe";

    public Action? OnUpdate;

    protected override void Awake() => Journal.Add(Label + ":awake");

    protected override void Start() => Journal.Add(Label + ":start");

    protected override void Update()
    {
        // The entry goes in before the callback runs, so anything OnUpdate adds to the journal
        // follows it.
        Journal.Add(Label + ":update");
        OnUpdate?.Invoke();
    }

    protected override void OnShown() => Journal.Add(Label + ":shown");

    protected override void OnHidden() => Journal.Add(Label + ":hidden");

    protected override void OnRemoved() => Journal.Add(Label + ":removed");
}
