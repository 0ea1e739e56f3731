namespace Fryhaven.Content.Pictures.Food;

/// <summary>How far a piece of meat has cooked: each state looks different at a glance.</summary>
internal enum Doneness
{
    Raw,
    Cooked,
    Burnt,
}
