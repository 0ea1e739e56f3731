using System.Numerics;

namespace Fryhaven.Engine.Animation;

/// <summary>One key of a clip: at a time, an offset from the rest position, a rotation and a scale factor.</summary>
public readonly record struct AnimationKey(float Time, Vector2 Offset, float Rotation = 0, float Scale = 1);
