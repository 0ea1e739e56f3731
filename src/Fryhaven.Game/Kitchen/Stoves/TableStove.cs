using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Game.Services;

namespace Fryhaven.Game.Kitchen.Stoves;

/// <summary>What the per-table stove bases share: their table's manager, the timer icons, and taking an item onto the timeline.</summary>
public abstract class TableStove<TManager> : Stove
    where TManager : StoveManager
{
    public TManager? stoveManager;
    public Sprite?[] counterChild1Images = new Sprite?[2];

    protected override StoveManager? manager => stoveManager;

    protected override Sprite?[] timerIcons => counterChild1Images;

    /// <summary>Whether the grill's sizzle plays as the item goes on (the other tables play their sound while reading the times).</summary>
    protected virtual bool sizzlesOnStart => false;

    public override void getItem(SceneObject item)
    {
        setTimes();
        if (sizzlesOnStart)
        {
            this.Sound()?.grillingSound(1);
        }

        cookItem(item);
    }
}
