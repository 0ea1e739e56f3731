using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Makers;
using System.Numerics;
using C = Fryhaven.Game.Data.GameConstants;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>
/// A glass of juice. The one under the juicer's spout is the template that fills while the juicer works; each full
/// glass is a copy that goes to the holder with its number and is served from there.
/// </summary>
public class Table1_Juice : ReadyToServeItems
{
    public const string tutorialKey = "isTable1TutorialPlayed";

    public int juice_number;
    public Tabl1_JuiceHolder? item_holder;
    public Level.Table1? table;
    public Sprite?[] fillImages = [];

    /// <summary>The juice inside the glass (the first child), revealed as it pours.</summary>
    public Picture? fillPicture => Owner.Children.Count > 0 ? Owner.Children[0].GetComponent<Picture>() : null;

    public override void upgradeItem()
    {
        var look = this.UpgradeOf(Table1_Juicer.upgradeKey);
        unlockNumber = look;
        if (look < upgradeImages.Length)
        {
            Owner.GetComponent<Picture>()?.SetSprite(upgradeImages[look]);
        }

        if (look < fillImages.Length)
        {
            fillPicture?.SetSprite(fillImages[look]);
        }

        if (look < upgradeTableImages.Length)
        {
            servingImage = upgradeTableImages[look];
        }

        findId();
    }

    public override void findId()
    {
        orderNames = [C.table1Juice];
        idOfProduct = this.Products().findIdsOfTable1(orderNames);
        priceOfServingItem = this.Economy().PRICE_OF_TABLE_1_JUICE;
    }

    public override void OnTap(Vector2 point)
    {
        if (this.Economy().getPreffrenceValue(tutorialKey) == 1)
        {
            table?.tutorial?.offTutorial();
        }

        base.OnTap(point);
    }

    /// <summary>A glass is served from the holder it was sent to.</summary>
    protected override bool isInServingPlace => item_holder is not null;

    /// <summary>The glass reads its dish and price afresh and offers itself to the customers.</summary>
    protected override void serveOrder()
    {
        findId();
        table?.clickedOnItemForServing(this);
    }

    /// <summary>Taken by a customer: the holder is free, the juicer pours the next glass, and this glass is gone.</summary>
    public override void onServingAction()
    {
        isSentToCustomer = false;
        item_holder?.release();
        item_holder = null;
        maker?.startMaker();
        Owner.Remove();
    }
}
