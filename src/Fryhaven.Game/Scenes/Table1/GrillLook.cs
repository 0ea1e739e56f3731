using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Kitchen.Stoves;

namespace Fryhaven.Game.Scenes.Table1;

/// <summary>Shows a grill cold while nothing is on it and glowing while it cooks.</summary>
public sealed class GrillLook : Component
{
    public Stove? stove;
    public Sprite? cold;
    public Sprite? lit;

    private bool? shownLit;

    protected override void Update()
    {
        var isLit = stove?.itemOnStove is not null;
        if (shownLit == isLit || Owner.GetComponent<Picture>() is not { } picture)
        {
            return;
        }

        shownLit = isLit;
        picture.SetSprite(isLit ? lit : cold);
    }
}
