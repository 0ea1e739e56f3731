using System.Numerics;

namespace Fryhaven.Game.Scenes.Level;

/// <summary>
/// A counter's room: the back wall drawn behind everything, the counter front drawn over the customers, and where the
/// cupcake and candy buttons hang.
/// </summary>
public sealed record CounterRoom(
    string BackgroundPicture,
    Vector2 BackgroundPosition,
    string CounterPicture,
    Vector2 CounterPosition,
    Vector2 CupCakeButtonPosition,
    Vector2 CandyButtonPosition);
