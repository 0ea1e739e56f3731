using System.Runtime.CompilerServices;
using Fryhaven.Engine.Services;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Hosting;

/// <summary>
/// Reports what the labels on screen say: "text PATH TEXT" when a label is first drawn and whenever its text
/// has changed since it was last drawn (line breaks shown as \n), so a test can read the screen's words.
/// </summary>
internal sealed class LabelReporter(IEventSink events)
{
    private readonly ConditionalWeakTable<TextLabel, string> lastDrawn = [];

    public void Drawn(TextLabel label)
    {
        if (lastDrawn.TryGetValue(label, out var last) && last == label.Text)
        {
            return;
        }

        lastDrawn.AddOrUpdate(label, label.Text);
        var path = label.Owner.Path.Replace(' ', '_');
        events.Write($"text {path} {label.Text.Replace("\n", "\\n", StringComparison.Ordinal)}");
    }
}
