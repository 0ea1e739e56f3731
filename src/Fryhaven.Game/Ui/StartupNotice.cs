using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>
/// Shows the pending notice (a damaged save, say) once, on the first screen, and acknowledges it when closed. A screen
/// can also tell the player something in it; closing that acknowledges nothing.
/// </summary>
public sealed class StartupNotice : Component
{
    public Dialog? Dialog;
    public TextLabel? Message;
    public Button? Ok;

    private bool showsPending;

    protected override void Awake() => Ok?.AddListener(Close);

    protected override void Start()
    {
        if (Services.Notices.Pending is { } notice)
        {
            Show(notice, pending: true);
        }
    }

    public void Tell(string message) => Show(message, pending: false);

    private void Show(string text, bool pending)
    {
        if (Dialog is not null && Message is not null)
        {
            showsPending = pending;
            Message.Text = text;
            Dialog.Show();
        }
    }

    private void Close() => Dialog?.Close(showsPending ? Services.Notices.Acknowledge : null);
}
