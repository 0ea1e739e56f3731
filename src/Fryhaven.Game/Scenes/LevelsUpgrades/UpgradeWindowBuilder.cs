/*
 * Builds the upgrade side of the map: a window of item cards for each stretch, the dialog for one
 * upgrade step, and the dialog that offers gems when coins fall short. Build creates the manager
 * first, and Window adds its cards to the manager's list as it makes them. Only after the last
 * window are machines linked to coin items. The parts that change at run time are stored in
 * UpgradesAndLevelUI, whose methods answer most of the buttons. What is made later is drawn in
 * front, so the dialogs follow the windows.
 */
using System.Numerics;
using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Style;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Progression.Map;
using Fryhaven.Game.Progression.Upgrades;
using Fryhaven.Game.Scenes.Level;
using Fryhaven.Game.Scenes.Level.Hud;
using Fryhaven.Game.Ui;
using H = Fryhaven.Game.Scenes.Level.Hud.HudLayout;
using L = Fryhaven.Game.Scenes.LevelsUpgrades.UpgradeWindowLayout;

namespace Fryhaven.Game.Scenes.LevelsUpgrades;

/// <summary>
/// Makes the four upgrade windows, each a list of cards (one per item, five to a row) that scrolls behind the window
/// when it holds more than three rows; the items' manager; and the dialogs that buy a step.
/// </summary>
public static class UpgradeWindowBuilder
{
    public static UpgradeItemsManager Build(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui, LevelAndUpgradeManager hub)
    {
        // Must exist before the windows, as Card hands it to its item and Window adds to its list.
        // Through upgradeDialogue it reaches the UI's method for a chosen item.
        var manager = dialogs.AddComponent(new UpgradeItemsManager { upgradeItemsAndLevelManager = hub, upgradeDialogue = ui.clickOnItemForUpgrade });
        // Looked up once and shared by the cards of all windows, so treat the array as read-only.
        // Its type allows null entries.
        var tags = L.TagPictures.Select(parts.Scene.World.Sprites.Find).ToArray();
        // The spread runs the whole Select here, so the manager's list holds the items of every
        // window before the linking on the next line. The windows keep the order of Stretches.
        ui.upgradeWindows = [.. Progression.Map.MapData.Stretches.Select(stretch => Window(parts, dialogs, ui, manager, tags, stretch))];
        manager.linkMachinesToCoinItems();
        // Made after the windows so that it lies over them; the out-of-currency dialog comes after
        // it and lies over both.
        UpgradeDialog(parts, dialogs, ui);
        ShortDialog(parts, dialogs, ui);
        hub.upgradeItemsManager = manager;
        return manager;
    }

    private static Dialog Window(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui, UpgradeItemsManager manager, Engine.Assets.Sprite?[] tags, Progression.Map.MapData.Stretch stretch)
    {
        var (window, title) = DialogPanels.Framed(parts, dialogs, $"UpgradeWindow{stretch.Table + 1}", stretch.Title + L.TitleSuffix, L.WindowFrame);
        var close = DialogPanels.CloseButton(parts, window, oncePerShowing: false, L.WindowFrame);
        close.AddListener(() => ui.clickOnCrossButtonOfDialogue(window));
        var list = parts.Marker("List", window.Owner, L.ListCentre);
        // Cuts the cards off at the list's edges, so those scrolled away do not show over the rest
        // of the window.
        list.AddComponent<ClipArea>().Size = L.ListSize;

        // Over the ribbon and the title, whose ink ends above the list, so the panel and ribbon go out in one draw
        // call; under the close button and the row arrows, which reach over the list's edges.
        list.SetSiblingIndex(title.Owner.SiblingIndex + 1);
        // The part that scrolls. The cards hang from it, while the list itself stays put as the
        // clipping frame.
        var content = parts.Marker("Content", list, L.ListTop);
        // A window shows only the rows of its own table, and their order in UpgradeTable is the
        // order of the cards.
        var rows = UpgradeTable.Rows.Where(r => r.TableNumber == stretch.Table).ToList();
        // FirstCard is measured from the window, but a card hangs from content, which is ListTop
        // inside a list that is ListCentre inside the window. Taking both off gives the same point
        // seen from content: for y values of -200, 40 and -260, that is -200 - 40 + 260 = 20.
        var firstCard = L.FirstCard - L.ListCentre - L.ListTop;
        for (var i = 0; i < rows.Count; i++)
        {
            // The remainder gives the column and the whole-number quotient the row: with five
            // columns, card 7 goes to column 2 of row 1, counting from 0.
            var at = firstCard + (L.CardStep * new Vector2(i % L.Columns, i / L.Columns));
            manager.upgradeItems.Add(Card(parts, content, rows[i], at, manager, tags));
        }

        // The row count rounds up: 12 cards in five columns make (12 + 4) / 5 = 3 rows. The last
        // term of contentHeight takes off the gap under the bottom row, which has no row after it.
        // Card height is multiplied by CardScale there because Card shrinks the card by it.
        var scroller = window.Owner.AddComponent(new ScrollingList
        {
            content = content,
            top = L.ListTop,
            viewHeight = L.ListSize.Y,
            contentHeight = (2 * L.ListMargin) + (L.CardStep.Y * ((rows.Count + L.Columns - 1) / L.Columns)) - (L.CardStep.Y - (L.CardSize.Y * L.CardScale)),
            rowHeight = L.CardStep.Y,
        });
        // The row buttons hang from the window, not the list, so the clipping does not cut them.
        // They come after the scroller because they call its methods, and are then handed back to
        // it.
        var up = parts.Button("RowUp", window.Owner, L.RowUpPicture, L.RowUpOffset);
        up.Owner.LocalScale = new Vector2(L.RowButtonScale);
        up.AddListener(scroller.RowUp);
        var down = parts.Button("RowDown", window.Owner, L.RowDownPicture, L.RowDownOffset);
        down.Owner.LocalScale = new Vector2(L.RowButtonScale);
        down.AddListener(scroller.RowDown);
        scroller.upButton = up.Owner;
        scroller.downButton = down.Owner;
        return window;
    }

    /// <summary>
    /// Makes one card and the item behind it. The item gets references to the parts that change,
    /// and the card's own click is not wired here.
    /// </summary>
    private static UpgradeItems Card(LevelParts parts, SceneObject content, UpgradeRow row, Vector2 at, UpgradeItemsManager manager, Engine.Assets.Sprite?[] tags)
    {
        var card = parts.Button(row.ClassName, content, L.CardPicture, at);
        card.Owner.RequireComponent<Picture>().Size = L.CardSize;
        card.Owner.LocalScale = new Vector2(L.CardScale);
        var picture = parts.Picture("Picture", card.Owner, L.ItemPlaceholder, L.ItemOffset);
        picture.Size = L.ItemSize;
        // A single swell: up to 1.15 after 0.15 seconds and back to 1 at 0.35. The name comes from
        // UpgradeItems, so the clip and the code that plays it agree.
        picture.Owner.AddComponent<Animator>().AddClip(new AnimationClip(
            UpgradeItems.pictureClip,
            false,
            new AnimationKey(0, default, 0, 1),
            new AnimationKey(0.15f, default, 0, 1.15f),
            new AnimationKey(0.35f, default, 0, 1)));
        // Groups the name and the Recommended mark so that both can be hidden at once; price, done
        // mark and box hang from the card itself.
        var marks = parts.Marker("Marks", card.Owner, Vector2.Zero);
        parts.Label("Name", marks, L.NameOffset, L.NameSize, L.NameColour, row.DisplayName);
        parts.Picture("Recommended", marks, L.RecommendedPicture, L.RecommendedOffset, shown: false, scale: L.RecommendedScale);
        var price = parts.Picture("Price", card.Owner, L.TagPicture, L.TagOffset, scale: L.TagScale).Owner;
        var coins = parts.Label("Coins", price, L.PriceTextOffset, L.PriceSize, Rgba.Of(Palette.White));
        var done = parts.Picture("Done", card.Owner, L.DonePicture, L.DoneOffset, shown: false);
        // Made after the other pictures and labels of the card, so it lies in front of them.
        var box = parts.Picture("Box", card.Owner, L.BoxPicture, L.BoxOffset, scale: L.BoxScale);
        // The table row supplies the item, so a new item is added in the table and not here.
        var item = row.Create();
        item.upgradeItemsManager = manager;
        // Two pictures, like the before and after pair in a dialog row. Plates have none, so code
        // that reads the array must allow for an empty one. A kind other than Plates and Price
        // gets clocks.
        item.advantageImage = row.Effect.Kind switch
        {
            UpgradeKind.Plates => [],
            UpgradeKind.Price => [parts.Sprite(L.CoinIcon), parts.Sprite(L.CoinIcon)],
            _ => [parts.Sprite(L.ClockIcon), parts.Sprite(L.ClockIcon)],
        };
        item.differentButtons = tags;
        item.priceInfo = price;
        item.coinsInfoText = coins;
        item.finishUpgradeImage = done;
        item.boxImage = box;
        // Attached only once its fields are filled, so anything that runs on attaching finds them
        // set.
        card.Owner.AddComponent(item);
        return item;
    }

    private static void UpgradeDialog(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui)
    {
        var dialog = DialogPanels.Panel(parts, dialogs, "UpgradeItemDialogue", "");
        ui.upgradeItemDialogue = dialog;
        // Relies on the panel having a descendant named "Title" with a TextLabel. If that name
        // changes, building the dialog fails here. The title is passed empty because the text
        // depends on the item.
        ui.nameOfUpgrade = dialog.Owner.FindDescendant("Title")!.RequireComponent<TextLabel>();
        var item = parts.Picture("Item", dialog.Owner, L.ItemPlaceholder, L.DialogItemOffset);
        item.Size = L.DialogItemSize;
        ui.itemImageOfDialogue = item;
        // The two rows have the same build, so the UI gets the same four things from both: the
        // part to show or hide, the caption, and the before and after pictures and texts.
        var quantity = Row(parts, dialog.Owner, "Quantity", L.QuantityRowOffset);
        ui.quatityInformationPart = quantity.Part;
        ui.quantityCaptionOfDialogue = quantity.Caption;
        ui.quantityImageOfDialogue = quantity.Pictures;
        ui.textQuantityOfDialogue = quantity.Texts;
        var advantage = Row(parts, dialog.Owner, "Advantage", L.AdvantageRowOffset);
        ui.advantageInformationPart = advantage.Part;
        ui.advantageCaptionOfDialogue = advantage.Caption;
        ui.advatageImageOfDialogue = advantage.Pictures;
        ui.textAdvantageOfDialogue = advantage.Texts;

        var buy = parts.Button("Buy", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, oncePerShowing: true);
        parts.Picture("Coin", buy.Owner, L.CoinIcon, L.BuyCoinOffset, scale: 0.6f);
        var priceLabel = parts.Label("Price", buy.Owner, L.BuyPriceOffset, L.BuyPriceSize, Rgba.Of(Palette.White), outlined: false);
        buy.AddListener(ui.clickOnBuyUpgradeButton);

        var (have, fraction, payCoins, payGems) = Short(parts, dialog.Owner, ui);
        // The UI knows these labels by index, so the order must not change. The price label stands
        // at 0 and 3 and the gem label at 2 and 6, so a text written through one index also
        // replaces what the other shows.
        ui.textOfInformation = [priceLabel, have, payGems, priceLabel, fraction, payCoins, payGems];
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(ui.clickOnCrossButtonOfUpgradeDialogue);
    }

    /// <summary>
    /// The part shown when the coins do not pay for the step, on a card of its own: the coins owned of the price, and
    /// the other way to pay, every coin owned and gems for the rest. The price itself is the buy button's.
    /// </summary>
    private static (TextLabel Have, TextLabel Fraction, TextLabel PayCoins, TextLabel PayGems) Short(LevelParts parts, SceneObject dialog, UpgradesAndLevelUI ui)
    {
        var card = parts.Ui.Rectangle("Short", dialog, L.ShortOffset, L.ShortSize, L.ShortTint);
        ui.dialogueInformationPart = card;
        // Starts hidden. The UI holds the card as one object, so its captions, icons and values
        // come and go together.
        card.SetActive(false);

        // Turns a left edge into the centre by which a label is placed: left -300 and width 200
        // give a centre of -200 and a box from -300 to -100. Left alignment then starts the words
        // at that edge.
        TextLabel Caption(string name, float y, string words) =>
            Aligned(parts.Label(name, card, new Vector2(L.ShortCaptionLeft + (L.ShortCaptionWidth / 2), y), L.ShortTextSize, H.BodyColour, words, outlined: false), L.ShortCaptionWidth, TextAlign.Left);

        Caption("HaveCaption", L.ShortHaveY, L.ShortHaveCaption);
        parts.Picture("HaveCoin", card, L.CoinIcon, new Vector2(L.ShortIconX, L.ShortHaveY), scale: L.ShortIconScale);
        // This box ends at ShortSplitX with its text to the right, and the next one starts there
        // with its text to the left. With a split at 0 and a width of 120 they cover -120 to 0 and
        // 0 to 120, so the two texts meet at the split however long they are within their boxes.
        var have = Aligned(parts.Label("Have", card, new Vector2(L.ShortSplitX - (L.ShortValueWidth / 2), L.ShortHaveY), L.ShortValueSize, H.BodyColour, outlined: false), L.ShortValueWidth, TextAlign.Right);
        var fraction = Aligned(parts.Label("OfPrice", card, new Vector2(L.ShortSplitX + (L.ShortValueWidth / 2), L.ShortHaveY), L.ShortValueSize, H.BodyColour, outlined: false), L.ShortValueWidth, TextAlign.Left);

        Caption("PayCaption", L.ShortPayY, L.ShortPayCaption);
        parts.Picture("PayCoin", card, L.CoinIcon, new Vector2(L.ShortIconX, L.ShortPayY), scale: L.ShortIconScale);
        // The box starts ShortValueGap to the right of the coin's centre, so a longer amount grows
        // away from the icon. The gem amount below follows the same rule.
        var payCoins = Aligned(parts.Label("PayCoins", card, new Vector2(L.ShortIconX + L.ShortValueGap + (L.ShortValueWidth / 2), L.ShortPayY), L.ShortValueSize, H.BodyColour, outlined: false), L.ShortValueWidth, TextAlign.Left);
        // One character in a box as wide as its font size, with the same 1.4 height that Aligned
        // uses. Its alignment is left as the label was made.
        parts.Label("Plus", card, new Vector2(L.ShortPlusX, L.ShortPayY), L.ShortValueSize, H.BodyColour, "+", outlined: false).Size = new Vector2(L.ShortValueSize, L.ShortValueSize * 1.4f);
        parts.Picture("PayGem", card, L.GemIcon, new Vector2(L.ShortGemX, L.ShortPayY), scale: L.ShortIconScale);
        var payGems = Aligned(parts.Label("PayGems", card, new Vector2(L.ShortGemX + L.ShortValueGap + (L.ShortValueWidth / 2), L.ShortPayY), L.ShortValueSize, H.BodyColour, outlined: false), L.ShortValueWidth, TextAlign.Left);
        return (have, fraction, payCoins, payGems);
    }

    /// <summary>
    /// A row of what a step changes: its words at the left, then the picture and number before the step, the arrow, and
    /// the picture and number after it.
    /// </summary>
    private static (SceneObject Part, TextLabel Caption, Picture?[] Pictures, TextLabel?[] Texts) Row(LevelParts parts, SceneObject dialog, string name, Vector2 at)
    {
        var row = parts.Marker(name, dialog, at);
        var caption = Aligned(parts.Label("Caption", row, new Vector2(L.RowCaptionLeft + (L.RowCaptionWidth / 2), 0), L.RowCaptionSize, H.BodyColour, outlined: false), L.RowCaptionWidth, TextAlign.Left);
        // Both pictures start as placeholders with a fixed size, as what they show depends on the
        // chosen item.
        var from = parts.Picture("From", row, L.ItemPlaceholder, L.RowFromOffset);
        from.Size = L.RowIconSize;
        var to = parts.Picture("To", row, L.ItemPlaceholder, L.RowToOffset);
        to.Size = L.RowIconSize;
        parts.Picture("Arrow", row, L.RowArrow, L.RowArrowOffset, scale: L.RowArrowScale);
        // The way from an icon's centre to its text's centre: half the icon, the gap, half the
        // text box. An icon 80 wide, a gap of 10 and a text of 100 give 40 + 10 + 50 = 100, so the
        // box starts 10 past the icon's edge.
        var textAt = new Vector2((L.RowIconSize.X / 2) + L.RowTextGap + (L.RowTextWidth / 2), 0);
        var fromText = Aligned(parts.Label("FromText", row, L.RowFromOffset + textAt, L.RowTextSize, H.BodyColour, outlined: false), L.RowTextWidth, TextAlign.Left);
        var toText = Aligned(parts.Label("ToText", row, L.RowToOffset + textAt, L.RowTextSize, H.BodyColour, outlined: false), L.RowTextWidth, TextAlign.Left);
        // In both arrays index 0 is the value before the step and index 1 the value after it.
        return (row, caption, [from, to], [fromText, toText]);
    }

    /// <summary>
    /// Gives a label a box and an alignment and returns the same label, so the call can wrap the
    /// one that makes it. The height follows the font size, 30 giving 42, and is worked out once,
    /// so a later change of font size does not resize the box.
    /// </summary>
    private static TextLabel Aligned(TextLabel label, float width, TextAlign align)
    {
        label.Size = new Vector2(width, label.FontSize * 1.4f);
        label.Align = align;
        return label;
    }

    /// <summary>
    /// Makes the offer to pay with gems. It has its own title, text and button, but no labels for
    /// amounts, so nothing in it needs filling in before it is shown.
    /// </summary>
    private static void ShortDialog(LevelParts parts, SceneObject dialogs, UpgradesAndLevelUI ui)
    {
        var dialog = DialogPanels.Panel(parts, dialogs, "OutOfCurrency", L.ShortTitle);
        ui.outOfCurrencyDialogue = dialog;
        DialogPanels.Body(parts, dialog, L.ShortBody);
        parts.Picture("Gem", dialog.Owner, L.GemIcon, H.IconOffset, scale: 1.6f);
        parts.Button("UseGems", dialog.Owner, H.GreenButton, H.MiddleButtonOffset, L.UseGemsCaption, H.ButtonTextSize, oncePerShowing: true)
            .AddListener(ui.clickOnBuyUpgradeFromOutOfCurrencyButton);
        // Uses the same close handler as the upgrade dialog, so a change to that handler affects
        // both.
        DialogPanels.CloseButton(parts, dialog, oncePerShowing: false).AddListener(ui.clickOnCrossButtonOfUpgradeDialogue);
    }
}
