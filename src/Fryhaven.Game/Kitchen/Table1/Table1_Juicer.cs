using Fryhaven.Engine.Routines;
using Fryhaven.Engine.Tweens;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;
using Fryhaven.Game.Kitchen.Makers;
using Fryhaven.Game.Services;
using System.Numerics;

namespace Fryhaven.Game.Kitchen.Table1;

/// <summary>
/// The juicer: it pours one glass at a time into its paired holder, starting when the level starts and again each
/// time its glass has been served. Juicers beyond the stored upgrade value stay hidden.
/// </summary>
public class Table1_Juicer : Maker
{
    public const string upgradeKey = "UPGRADE_TABLE_1_JUICER_MACHINE_";
    public const float glassScale = 0.5f;

    public int machine_number;

    private Table1_Juice? template => readyToServeItem as Table1_Juice;

    public override void upgradeItem()
    {
        unlockNumber = this.UpgradeOf(upgradeKey);
        if (unlockNumber < machine_number)
        {
            Owner.SetActive(false);
            return;
        }

        isLocked = false;
        if (unlockNumber < upgradeImage.Length)
        {
            Owner.GetComponent<Picture>()?.SetSprite(upgradeImage[unlockNumber]);
        }

        readyToServeItem?.upgradeItem();
        StartRoutine(FirstCycle());
    }

    /// <summary>The first glass starts once the level has begun, so the boosts chosen for the level already apply to it.</summary>
    private IEnumerable<Wait> FirstCycle()
    {
        yield return Wait.NextFrame;
        startMaker();
    }

    public override void startMaker()
    {
        if (!isLocked)
        {
            base.startMaker();
        }
    }

    protected override int setTime()
    {
        if (instantMaking)
        {
            return 0;
        }

        this.Sound()?.pouringSound(1);
        return this.Economy().TIMER_OF_TABLE_1_JUICER_MACHINE;
    }

    protected override Tween cycleEnd(float seconds)
    {
        var fill = template?.fillPicture ?? throw new InvalidOperationException($"The juicer '{Owner.Path}' has no glass with a fill to pour into.");
        fill.FillAmount = 0;
        return fill.DoFillAmount(1, seconds);
    }

    /// <summary>A full glass: a copy of the template in its serving look goes to the paired holder (or is lost if that is taken or closed).</summary>
    protected override void productStep()
    {
        this.Sound()?.fryingCompleteSound(1);
        if (template is not { } glass)
        {
            return;
        }

        var copy = glass.Owner.Copy(Owner, glass.Owner.Position);
        var juice = copy.RequireComponent<Table1_Juice>();
        juice.isItemReady = true;
        juice.maker = this;
        copy.GetComponent<Picture>()?.SetSprite(glass.servingImage);
        if (copy.GetComponent<Picture>() is { } picture)
        {
            picture.TakesTaps = true;
        }

        juice.fillPicture?.Owner.SetActive(false);
        copy.SetActive(true);
        copy.LocalScale = new Vector2(glassScale);
        glass.fillPicture!.FillAmount = 0;
        makerManager?.sendReadyToServeItemOnPosition(copy);
    }
}
