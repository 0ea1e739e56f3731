using System.Globalization;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>
/// Keeps a counter's number on what the settings store holds: each frame it reads its key and, when the value is not
/// the one the label shows, writes it. Whatever changes the count (a key counted as the map is laid out, coins spent,
/// energy refilled), the label shows the stored value from the next frame it is drawn.
/// </summary>
public sealed class StoredCountLabel : Component
{
    public string key = "";

    private TextLabel? label;
    private int? shown;
    private string shownText = "";

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>Shows the stored value now.</summary>
    public void Refresh()
    {
        label ??= Owner.GetComponent<TextLabel>();
        if (label is null)
        {
            return;
        }

        var value = Services.Settings.GetInt(key);
        if (value != shown)
        {
            shown = value;
            shownText = value.ToString(CultureInfo.InvariantCulture);
        }

        if (label.Text != shownText)
        {
            label.Text = shownText;
        }
    }
}
