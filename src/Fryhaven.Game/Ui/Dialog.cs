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

    /// <summary>Runs each time the dialog is shown, before its pop: what the dialog says can be filled in afresh.</summary>
    public event Action? Opened;

    /// <summary>Shows the dialog with the usual pop, or with another peak and half-duration; onShown runs once the pop has ended.</summary>
    public void Show(Action? onShown = null, float peak = PopEffect.PeakScale, float half = PopEffect.HalfDuration)
    {
        (Backdrop ?? Owner).SetActive(true);
        Owner.SetActive(true);
        IsOpen = true;
        Owner.LocalScale = System.Numerics.Vector2.One;
        Play(PopDownSound);
        Opened?.Invoke();
        Services.Events.Write("dialog open " + Owner.Name);
        PopEffect.Play(Owner, onShown, unscaled: true, peak, half);
    }

    /// <summary>Closes the dialog with the usual pop, or with another peak and half-duration; onClosed runs once it is hidden.</summary>
    public void Close(Action? onClosed = null, float peak = PopEffect.PeakScale, float half = PopEffect.HalfDuration)
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        Play(PopUpSound);
        PopEffect.Play(Owner, () =>
        {
            Hide();
            onClosed?.Invoke();
        }, unscaled: true, peak, half);
    }

    /// <summary>Closes the dialog by shrinking it to a scale over some seconds, then hiding it.</summary>
    public void ShrinkAway(float scale, float seconds, Action? onClosed = null)
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        World.Tweens.Kill(Owner);
        Owner.DoScale(scale, seconds).SetUnscaled().OnComplete(() =>
        {
            Hide();
            onClosed?.Invoke();
        });
    }

    private void Hide()
    {
        Owner.SetActive(false);
        Backdrop?.SetActive(false);
        Owner.LocalScale = System.Numerics.Vector2.One;
        Services.Events.Write("dialog close " + Owner.Name);
    }

    private void Play(string clipName)
    {
        if (World.Clips.Find(clipName) is { } clip)
        {
            Services.Audio.PlayEffect(clip, 1);
        }
    }
}
