/*
 * Carries one picture's drawing values, with Rotation in degrees, from BusyLayout to whatever
 * draws it.
 */
using System.Numerics;

namespace Fryhaven.Bench.Scenes;

public readonly record struct BusyItem(string Picture, Vector2 Position, float Rotation, float Scale, float Alpha, BusyFill Fill, float FillAmount);
