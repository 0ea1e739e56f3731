using System.Numerics;

namespace Fryhaven.Game.Scenes.Level.Customers;

/// <summary>
/// Where customers come in and go out, the places at the counter with the seconds it takes to walk to each and out
/// from it, and the pool of characters (by picture number) with their voices and the way they first face.
/// </summary>
public sealed record CustomerPlaces(
    Vector2 Entrance,
    Vector2 Exit,
    IReadOnlyList<Vector2> Places,
    IReadOnlyList<float> SecondsToPlace,
    IReadOnlyList<float> SecondsToExit,
    IReadOnlyList<int> Characters,
    IReadOnlyList<bool> IsMan,
    IReadOnlyList<bool> IsOnRight);
