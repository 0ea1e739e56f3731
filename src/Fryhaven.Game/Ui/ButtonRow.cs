using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Ui;

/// <summary>
/// A dialog's buttons side by side, laid out by how many of them show: a lone button sits centred under the text, two
/// stand evenly to its left and right. It lays them out again whenever the dialog shows and whenever one of its
/// buttons is shown or hidden, so a dialog whose second button comes and goes never leaves the first off centre.
/// </summary>
public sealed class ButtonRow : Component
{
    /// <summary>The buttons, left to right as they stand when all show.</summary>
    public List<SceneObject> buttons = [];

    /// <summary>Where a lone button stands: the middle of the row.</summary>
    public Vector2 centre;

    /// <summary>From the centre of one button to the next.</summary>
    public float spacing;

    /// <summary>Makes the row of a dialog's buttons and lays it out for the buttons shown now.</summary>
    public static ButtonRow Of(SceneObject dialog, Vector2 centre, float spacing, params SceneObject[] buttons)
    {
        var row = dialog.AddComponent(new ButtonRow { buttons = [.. buttons], centre = centre, spacing = spacing });
        foreach (var button in buttons)
        {
            button.AddComponent(new ButtonRowSeat { row = row });
        }

        row.Arrange();
        return row;
    }

    public void Arrange()
    {
        var shown = buttons.Where(b => b.ActiveSelf).ToList();
        var first = -(shown.Count - 1) / 2f;
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].LocalPosition = centre + new Vector2((first + i) * spacing, 0);
        }
    }

    protected override void OnShown() => Arrange();
}
