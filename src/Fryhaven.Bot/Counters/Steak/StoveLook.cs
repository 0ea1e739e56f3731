using Fryhaven.Engine.Core;

namespace Fryhaven.Bot.Counters.Steak;

/// <summary>One open grill as seen: its state and the steak on it, which is what a tap goes to.</summary>
public sealed record StoveLook(SceneObject Stove, SceneObject? Steak, StoveState State);
