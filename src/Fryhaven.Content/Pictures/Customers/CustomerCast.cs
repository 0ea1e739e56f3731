/*
 * Holds the fixed looks that the customer painters read: colours, hair, headwear, outfit and
 * measurements, with optional features set by initialisers.
 */
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The six regulars of the restaurants, each with a silhouette of their own.</summary>
internal static class CustomerCast
{
    /// <summary>
    /// Built once, when the class is first used, and shared by all callers. Each colour carries a
    /// full FF alpha, so painters start from opaque shades. Features not named in an initialiser
    /// keep their defaults; only the fourth look sets both glasses and a moustache.
    /// </summary>
    public static IReadOnlyList<CustomerLook> All { get; } =
    [
        new(new(0xFFE7B48C), new(0xFF6B4226), new(0xFFD8453A), new(0xFFB8834E), HairStyle.Sideburns, Headwear.CowboyHat, Outfit.PlaidShirt, 150, 66, 236),
        new(new(0xFFF7D6BE), new(0xFF5A3420), new(0xFFB07CC6), new(0xFFFF8FB1), HairStyle.Bun, Headwear.None, Outfit.Blouse, 148, 62, 178) { Earrings = true },
        new(new(0xFFF1C6A0), new(0xFFD9782D), new(0xFFFF9A3C), new(0xFF3A7BD5), HairStyle.Tufts, Headwear.Cap, Outfit.Tee, 176, 60, 156) { Freckles = true },
        new(new(0xFFF4C7A8), new(0xFFF2EEE8), new(0xFF5E8C4A), new(0xFFD8453A), HairStyle.BaldSides, Headwear.None, Outfit.Cardigan, 146, 70, 218) { Glasses = true, Moustache = true },
        new(new(0xFF8D5A3B), new(0xFF3A2418), new(0xFF2FA39A), new(0xFFFFC93C), HairStyle.Curly, Headwear.None, Outfit.VNeck, 150, 62, 190) { Earrings = true },
        new(new(0xFFC68B59), new(0xFF2E2420), new(0xFFF7F4EE), new(0xFFE8453C), HairStyle.Cropped, Headwear.ChefHat, Outfit.ChefJacket, 172, 64, 214),
    ];
}
