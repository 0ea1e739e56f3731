/*
 * Selects the hat that CustomerHeadwear.Paint draws; None matches no case there.
 */
namespace Fryhaven.Content.Pictures.Customers;

internal enum Headwear
{
    None,
    CowboyHat,
    Cap,
    ChefHat,
}
