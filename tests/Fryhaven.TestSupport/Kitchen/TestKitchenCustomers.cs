/*
 * Builds the walking route, the places at the counter and the pool of customers that the level
 * sends out. Build first creates the entrance and exit markers, because each Customer component
 * stores them, then the places, then the customers. Each customer is assembled from its child
 * objects first and gets its component last, since the component is handed references to those
 * children. Slot makes one dish position of an order box. Customers, order boxes and slots are all
 * left hidden.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Serving;
using L = Fryhaven.TestSupport.Kitchen.TestKitchenLayout;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>The test kitchen's four places at the counter and its pool of five customers, each with its order box.</summary>
internal static class TestKitchenCustomers
{
    public static (CustomerStayPosition[] Places, Customer[] Pool) Build(KitchenParts parts, SceneObject kitchen, SceneObject hudTarget)
    {
        var entrance = parts.Marker("Entrance", kitchen, L.EntrancePosition);
        var exit = parts.Marker("Exit", kitchen, L.ExitPosition);
        var placesRoot = parts.Marker("Places", kitchen, Vector2.Zero);
        // Names count from 1 and the arrays from 0: Place1 takes position 0 and both walking times
        // at index 0. The two time arrays therefore need an entry for each place position.
        var places = L.PlacePositions
            .Select((position, i) => parts.Marker($"Place{i + 1}", placesRoot, position).AddComponent(new CustomerStayPosition
            {
                timeToReachPosition = L.SecondsToPlace[i],
                timeToOutPosition = L.SecondsToExit[i],
            }))
            .ToArray();
        var poolRoot = parts.Marker("Customers", kitchen, Vector2.Zero);
        // ToArray runs the query here, once, so the customers are created now and in index order.
        // The colour, IsMan and IsOnRight arrays need at least CustomerCount entries, or the
        // indexing throws.
        var pool = Enumerable.Range(0, L.CustomerCount).Select(i => Customer(parts, poolRoot, i, entrance, exit, hudTarget)).ToArray();
        return (places, pool);
    }

    private static Customer Customer(KitchenParts parts, SceneObject poolRoot, int i, SceneObject entrance, SceneObject exit, SceneObject hudTarget)
    {
        var root = parts.Marker($"Customer{i + 1}", poolRoot, L.EntrancePosition);
        // The outfit and face are children of the body, so they follow it when the body's walking
        // clip moves it; the order box, patience bar and icon hang on the root instead.
        var body = parts.Box("Body", root, Vector2.Zero, L.BodySize, L.CustomerColours[i]);
        body.AddComponent<Animator>().AddClip(StandardClips.WalkingBob());
        parts.Box("Outfit", body, Vector2.Zero, L.BodySize, L.CustomerColours[i]);
        parts.Picture("Face", body, L.FaceOffset, L.FaceSize);

        var box = parts.Box("OrderBox", root, L.OrderBoxOffset, L.OrderBoxSize, Rgba.Of(Palette.White), shown: false);
        // The box starts both hidden and at its closed scale, so showing it is not enough to give
        // it full size.
        box.LocalScale = new Vector2(L.OrderBoxClosedScale);
        var slots = L.SlotOffsets.Select((offset, k) => Slot(parts, box, k, offset)).ToArray();

        var patience = parts.Picture("PatienceBar", root, L.PatienceBarOffset, L.PatienceBarSize, shown: false);
        // A horizontal fill from the left means the bar shortens towards its left end as the
        // filled share drops.
        patience.Fill = FillMethod.Horizontal;
        patience.FillOrigin = FillOrigin.Left;
        var iconHome = parts.Marker("IconHome", root, L.IconHomeOffset);
        var iconAbove = parts.Marker("IconAbove", root, L.IconAboveOffset);
        var icon = parts.Picture("TargetIcon", root, L.IconHomeOffset, L.IconSize, shown: false);
        var textFrom = parts.Marker("TextFrom", root, L.TextFromOffset);
        var textTo = parts.Marker("TextTo", root, L.TextToOffset);
        var comboText = parts.Label("ComboText", root, L.TextFromOffset, shown: false);
        var coinsText = parts.Label("CoinsText", root, L.TextFromOffset, shown: false);
        var coinEffect = parts.Box("CoinEffect", root, L.TextFromOffset, L.IconSize, Rgba.Of(Palette.Coin), shown: false);

        // Order matters in these arrays, which are read by index: the exit comes before the
        // entrance, and the text's end point before its start. The ComboText label goes into
        // coinsText and the CoinsText label into coinsCollectText. The null entries keep the
        // picture arrays at their length without supplying any pictures.
        var customer = root.AddComponent(new Customer
        {
            orderBox = box,
            orders = slots,
            ordersPositions = L.SlotOffsets,
            coinsParticles = coinEffect,
            body = body,
            positionsOfCustomer = [exit, entrance],
            positionsOfMoveTargetImages = [iconHome, hudTarget, iconAbove],
            textPositions = [textTo, textFrom],
            patienceBar = patience,
            targetedImage = icon,
            coinsText = comboText,
            coinsCollectText = coinsText,
            patienceBars = [null, null],
            imagesOfTarget = [null, null, null],
            isMan = L.CustomerIsMan[i],
            isOnRight = L.CustomerIsOnRight[i],
            scale = L.CustomerScale,
        });
        // Hiding the root hides the body and face too, although those were created shown.
        root.SetActive(false);
        return customer;
    }

    private static SceneObject Slot(KitchenParts parts, SceneObject box, int k, Vector2 offset)
    {
        var slot = parts.Marker($"Slot{k + 1}", box, offset);
        // The layers lie on top of one another at the slot's centre, each with its own
        // IngridientName, so one dish can be made up of up to LayersPerSlot pictures.
        for (var layer = 0; layer < L.LayersPerSlot; layer++)
        {
            parts.Box($"Layer{layer + 1}", slot, Vector2.Zero, L.LayerSize, Rgba.Of(Palette.White), shown: false).AddComponent<IngridientName>();
        }

        parts.Box("Served", slot, Vector2.Zero, L.LayerSize, Rgba.Of(Palette.Coin), shown: false);
        // The slot and its children are hidden separately: switching on the slot alone shows
        // nothing until a layer or the served mark is switched on as well.
        slot.SetActive(false);
        return slot;
    }
}
