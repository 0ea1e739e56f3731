/*
 * Makes the places at the counter and a pool of hidden customers, all from one CustomerPlaces
 * record. Build sets the shared markers and calls Customer once for each character; Customer makes
 * the body, bubble, patience bar and texts, and calls Slot for each order position. The finished
 * parts are then handed to a Customer component by reference. Several of its arrays are read by
 * position, so their order matters as much as their contents.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Level.Customers;
using Fryhaven.Game.Level.Serving;
using Fryhaven.Game.Ui;
using L = Fryhaven.Game.Scenes.Level.Customers.CustomersLayout;

namespace Fryhaven.Game.Scenes.Level.Customers;

/// <summary>Makes the four places at the counter and the pool of customers, each with its order bubble and patience bar.</summary>
public static class CustomersBuilder
{
    /// <summary>The places and pool of a level scene, laid out as the level's customers are unless others are given.</summary>
    public static (CustomerStayPosition[] Places, Customer[] Pool) Build(LevelParts parts, SceneObject kitchen, SceneObject hudTarget, CustomerPlaces? layout = null)
    {
        var at = layout ?? L.Places;
        var entrance = parts.Marker("Entrance", kitchen, at.Entrance);
        var exit = parts.Marker("Exit", kitchen, at.Exit);
        var placesRoot = parts.Marker("Places", kitchen, Vector2.Zero);
        // The seconds are read at the index of the place, so both lists need at least as many
        // entries as Places or the build throws. ToArray makes the markers now and only once,
        // since Select alone is lazy.
        var places = at.Places
            .Select((position, i) => parts.Marker($"Place{i + 1}", placesRoot, position).AddComponent(new CustomerStayPosition
            {
                timeToReachPosition = at.SecondsToPlace[i],
                timeToOutPosition = at.SecondsToExit[i],
            }))
            .ToArray();
        var poolRoot = parts.Marker("Customers", kitchen, Vector2.Zero);
        // One customer for each entry of Characters; IsMan and IsOnRight are read at the same
        // index and must be at least as long.
        var pool = at.Characters.Select((character, i) => Customer(parts, poolRoot, at, i, character, entrance, exit, hudTarget)).ToArray();
        return (places, pool);
    }

    private static Customer Customer(LevelParts parts, SceneObject poolRoot, CustomerPlaces at, int i, int character, SceneObject entrance, SceneObject exit, SceneObject hudTarget)
    {
        // Starts at the entrance. The parts below are its children, so they move along with it.
        var root = parts.Marker($"Customer{i + 1}", poolRoot, at.Entrance);
        var body = parts.Marker("Body", root, Vector2.Zero);
        body.AddComponent<Animator>().AddClip(StandardClips.WalkingBob());
        parts.Marker("Shadow", body, Vector2.Zero);
        parts.Picture("Look", body, L.CharacterPicture(character, L.Moods[0]), Vector2.Zero);

        var bubble = parts.Picture("OrderBox", root, L.BubblePicture, L.BubbleOffset, shown: false).Owner;
        // The bubble starts at its closed scale as well as hidden, so showing it alone does not
        // bring it to full size.
        bubble.LocalScale = new Vector2(L.BubbleClosedScale);
        // The component gets the same SlotOffsets as ordersPositions, so slot k and position k
        // belong together.
        var slots = L.SlotOffsets.Select((offset, k) => Slot(parts, bubble, k, offset)).ToArray();

        var frame = parts.Picture("PatienceFrame", root, L.PatienceFramePicture, L.PatienceOffset, shown: false);
        var patience = parts.Picture("PatienceBar", root, L.PatienceCalmPicture, L.PatienceOffset, shown: false);
        patience.Fill = FillMethod.Horizontal;
        patience.FillOrigin = FillOrigin.Left;
        // The frame follows the patience bar's visibility, so only the bar has to be shown or
        // hidden.
        root.AddComponent(new ShownWith { follower = frame.Owner, leader = patience.Owner });
        var iconHome = parts.Marker("IconHome", root, L.IconHomeOffset);
        var iconAbove = parts.Marker("IconAbove", root, L.IconAboveOffset);
        var icon = parts.Picture("TargetIcon", root, L.TargetIcons[0], L.IconHomeOffset, shown: false);
        var textFrom = parts.Marker("TextFrom", root, L.TextFromOffset);
        var textTo = parts.Marker("TextTo", root, L.TextToOffset);
        var comboPlace = parts.Marker("ComboTextPlace", root, L.ComboTextOffset);
        var comboText = parts.Label("ComboText", root, L.ComboTextOffset, L.TextSize, Rgba.Of(Palette.Coin), shown: false);
        var coinsText = parts.Label("CoinsText", root, L.TextFromOffset, L.TextSize, Rgba.Of(Palette.Cream), shown: false);
        var coinEffect = parts.Picture("CoinEffect", root, L.CoinEffectPicture, L.TextFromOffset, shown: false);
        coinEffect.Owner.AddComponent<FadingSparkle>();

        // Mind the order and the names here. The exit comes before the entrance and the end of the
        // text's path before its start, while the calm bar comes before the angry one. The field
        // coinsText takes the combo label, and the coins label goes to coinsCollectText. The body
        // sprites follow the order of Moods, whose first entry is also the look made above.
        var customer = root.AddComponent(new Customer
        {
            orderBox = bubble,
            orders = slots,
            ordersPositions = L.SlotOffsets,
            coinsParticles = coinEffect.Owner,
            body = body,
            positionsOfCustomer = [exit, entrance],
            positionsOfMoveTargetImages = [iconHome, hudTarget, iconAbove],
            textPositions = [textTo, textFrom],
            patienceBar = patience,
            targetedImage = icon,
            coinsText = comboText,
            comboTextPlace = comboPlace,
            coinsCollectText = coinsText,
            patienceBars = [parts.Sprite(L.PatienceCalmPicture), parts.Sprite(L.PatienceAngryPicture)],
            imagesOfTarget = parts.Sprites(L.TargetIcons),
            bodySprites = parts.Sprites(L.Moods.Select(mood => L.CharacterPicture(character, mood))),
            isMan = at.IsMan[i],
            isOnRight = at.IsOnRight[i],
            scale = L.CustomerScale,
        });
        // Switches off the whole customer once it is complete, so it stays out of sight until it
        // is activated.
        root.SetActive(false);
        return customer;
    }

    /// <summary>
    /// Makes one order position of the bubble: a stack of hidden layers on the same centre, each
    /// with its own IngridientName, and a served mark. The slot itself is off too, so both it and
    /// the wanted layers must be switched on before anything shows.
    /// </summary>
    private static SceneObject Slot(LevelParts parts, SceneObject bubble, int k, Vector2 offset)
    {
        var slot = parts.Marker($"Slot{k + 1}", bubble, offset);
        for (var layer = 0; layer < L.LayersPerSlot; layer++)
        {
            parts.Picture($"Layer{layer + 1}", slot, L.LayerPicture, Vector2.Zero, shown: false, scale: L.LayerScale).Owner.AddComponent<IngridientName>();
        }

        parts.Picture("Served", slot, L.ServedPicture, L.ServedOffset, shown: false);
        slot.SetActive(false);
        return slot;
    }
}
