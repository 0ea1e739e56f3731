using Fryhaven.Engine.Animation;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Stoves;
using Fryhaven.Game.Services;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Items;

/// <summary>
/// An ingredient cooked on a stove. The one on the counter never moves: each tap makes a copy that goes to a stove.
/// A copy is drawn in two layers, the raw look on itself and the cooked (later burnt) look on its first child.
/// </summary>
public class CookingItem : Item
{
    public const float copyScale = 0.7f;

    public Stove? occupiesStove;
    public SceneObject? itemClone;
    public Sprite?[] imagesTransforamtion = new Sprite?[3];
    public Sprite?[] Upgraded0mages = [];
    public Sprite?[] Upgraded1Images = [];
    public Sprite?[] upgraded2Images = [];
    public bool isCooked;
    public bool isBurnt;
    public bool HastutorialRun;
    public int unlockedNumber;

    public virtual void disableTouch() => isClickable = false;

    public virtual void enaableTouch() => isClickable = true;

    /// <summary>Leaves the stove: the stove is free again and the copy's own animation stops.</summary>
    public virtual void doFreeStove()
    {
        if (occupiesStove is null)
        {
            return;
        }

        occupiesStove.doFreeStoves();
        Owner.GetComponent<Animator>()?.Stop();
        occupiesStove = null;
    }

    /// <summary>The child picture carrying the cooked and burnt looks.</summary>
    public Picture? cookedLayer => Owner.Children.Count > 0 ? Owner.Children[0].GetComponent<Picture>() : null;

    /// <summary>The object's own picture, carrying the raw look.</summary>
    public Picture? rawLayer => Owner.GetComponent<Picture>();

    /// <summary>Takes the stage pictures of the upgrade state just read.</summary>
    protected void takeStagePictures()
    {
        var stages = upgradeNumber switch
        {
            2 => upgraded2Images,
            1 => Upgraded1Images,
            _ => Upgraded0mages,
        };
        for (var stage = 0; stage < imagesTransforamtion.Length && stage < stages.Length; stage++)
        {
            imagesTransforamtion[stage] = stages[stage];
        }
    }

    /// <summary>What a tap does, by what this is: a source makes a copy for a stove, a cooked copy goes to a plate, a burnt one to the bin.</summary>
    protected void tapWith(ItemManager? itemManager)
    {
        if (isCooked)
        {
            itemManager?.offTutorial();
            itemManager?.placeMeatInPlate(Owner);
        }
        else if (isBurnt)
        {
            this.Sound()?.trashSound(1);
            doFreeStove();
            itemManager?.itemIsInBin(economy.binStatusNumber);
            itemManager?.trashItem(Owner);
        }
        else if (isClickable)
        {
            if (!HastutorialRun)
            {
                HastutorialRun = true;
                itemManager?.offTutorial();
            }

            Owner.LocalScale = Vector2.One;
            Owner.GetComponent<Animator>()?.Stop();
            makeCopy(itemManager);
        }

        playClickItem();
    }

    protected virtual void hideCopyParticles(CookingItem copy) => copy.unlockParticles?.SetActive(false);

    private void makeCopy(ItemManager? itemManager)
    {
        var copyObject = copyInPlace();
        itemClone = copyObject;
        var copy = copyObject.RequireComponent<CookingItem>();
        copy.isClickable = false;
        copy.HastutorialRun = false;
        hideCopyParticles(copy);
        copy.rawLayer?.SetSprite(imagesTransforamtion[0]);
        copy.cookedLayer?.SetSprite(imagesTransforamtion[1]);
        copyObject.LocalScale = new Vector2(copyScale);
        setPrice();
        copy.priceOfItem = priceOfItem;
        itemManager?.assignMeatToStove(copyObject);
    }
}
