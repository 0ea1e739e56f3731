using Fryhaven.Engine.Core;
using Fryhaven.Engine.Tweens;

namespace Fryhaven.Game.Ui;

/// <summary>
/// A dialog inside its backdrop: showing it shows the backdrop and pops the dialog (1.2 then 1, 0.2 s each);
/// closing pops it the same way before hiding both. It stays tappable while it pops, so its buttons that act
/// should act once per showing. Opening and closing are reported as "dialog open NAME" and "dialog close NAME".
/// </summary>
public sealed class Dialog : Component
{
    public SceneObject? Backdrop;
    public string PopUpSound = "pop";
    public string PopDownSound = "pop";

    public bool IsOpen { get; private set; }

    /// <summary>Shows the dialog; onShown runs once its pop has ended.</summary>
    public void Show(Action? onShown = null)
    {
        (Backdrop ?? Owner).SetActive(true);
        Owner.SetActive(true);
        IsOpen = true;
        Owner.LocalScale = System.Numerics.Vector2.One;
        Play(PopDownSound);
        Services.Events.Write("dialog open " + Owner.Name);
        PopEffect.Play(Owner, onShown, unscaled: true);
    }

    public void Close(Action? onClosed = null)
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        Play(PopUpSound);
        PopEffect.Play(Owner, () =>
        {
            Owner.SetActive(false);
            Backdrop?.SetActive(false);
            Services.Events.Write("dialog close " + Owner.Name);
            onClosed?.Invoke();
        }, unscaled: true);
    }

    private void Play(string clipName)
    {
        if (World.Clips.Find(clipName) is { } clip)
        {
            Services.Audio.PlayEffect(clip, 1);
        }
    }
}
