using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Input;

/// <summary>What a tap hit: the object whose widget took it (null: nothing) and the handler it went to (null: none).</summary>
public readonly record struct TapHit(SceneObject? Object, ITapHandler? Handler);
