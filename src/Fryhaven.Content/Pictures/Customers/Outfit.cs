/*
 * Tells apart the six kinds of clothing a CustomerLook can carry.
 */
namespace Fryhaven.Content.Pictures.Customers;

internal enum Outfit
{
    PlaidShirt,
    Blouse,
    Tee,
    Cardigan,
    VNeck,
    ChefJacket,
}
