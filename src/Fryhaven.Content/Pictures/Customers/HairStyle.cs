namespace Fryhaven.Content.Pictures.Customers;

internal enum HairStyle
{
    /// <summary>Short hair and sideburns peeking from under a hat.</summary>
    Sideburns,

    /// <summary>Hair swept into a round bun on top.</summary>
    Bun,

    /// <summary>Spiky tufts poking out under a cap.</summary>
    Tufts,

    /// <summary>A bald crown with white puffs over the ears.</summary>
    BaldSides,

    /// <summary>A big round cloud of curls.</summary>
    Curly,

    /// <summary>Cropped hair at the temples, under a tall hat.</summary>
    Cropped,
}
