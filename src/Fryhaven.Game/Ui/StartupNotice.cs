using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>Shows the pending notice (a damaged save, say) once, on the first screen, and acknowledges it when closed.</summary>
public sealed class StartupNotice : Component
{
    public Dialog? Dialog;
    public TextLabel? Message;
    public Button? Ok;

    protected override void Awake() => Ok?.AddListener(Close);

    protected override void Start()
    {
        if (Services.Notices.Pending is { } notice && Dialog is not null && Message is not null)
        {
            Message.Text = notice;
            Dialog.Show();
        }
    }

    private void Close() => Dialog?.Close(Services.Notices.Acknowledge);
}
