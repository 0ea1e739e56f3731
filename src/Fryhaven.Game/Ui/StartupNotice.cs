using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Ui;

/// <summary>
/// Shows the pending notices one after another: the one waiting when the screen starts (a damaged save, say) at
/// once, and any that come later (a write the disk refused) as they come, unless <see cref="Holding"/> says to wait.
/// Each is acknowledged when its dialog has closed. A screen can also tell the player something in it; closing that
/// acknowledges nothing.
/// </summary>
public sealed class StartupNotice : Component
{
    public Dialog? Dialog;
    public TextLabel? Message;
    public Button? Ok;

    /// <summary>While this is true, notices that come wait: a level being played is not interrupted by one.</summary>
    public Func<bool>? Holding;

    private bool closing;
    private bool showsPending;

    protected override void Awake() => Ok?.AddListener(Close);

    protected override void Start() => ShowPending();

    protected override void Update()
    {
        if (Holding?.Invoke() != true)
        {
            ShowPending();
        }
    }

    public void Tell(string message) => Show(message, pending: false);

    private void ShowPending()
    {
        if (Services.Notices.Pending is { } notice)
        {
            Show(notice, pending: true);
        }
    }

    private void Show(string text, bool pending)
    {
        if (Dialog is { IsOpen: false } dialog && Message is not null && !closing)
        {
            showsPending = pending;
            Message.Text = text;
            dialog.Show();
        }
    }

    private void Close()
    {
        if (Dialog is { IsOpen: true } dialog)
        {
            closing = true;
            var acknowledges = showsPending;
            dialog.Close(() =>
            {
                closing = false;
                if (acknowledges)
                {
                    Services.Notices.Acknowledge();
                }
            });
        }
    }
}
