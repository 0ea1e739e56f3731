/*
 * Hooks the tap handler to the button on its own object at Awake, which that object must therefore
 * carry; every tap then runs count, label, sound and pop in that order.
 */
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Ui;

namespace Fryhaven.Game.Scenes;

/// <summary>Counts the taps on its button into a label; each tap clicks and pops the button.</summary>
public sealed class TapCounter : Component
{
    public TextLabel? Counter;
    /// <summary>
    /// {0} takes the count, so "Taps: {0}" reads "Taps: 3" after the third tap.
    /// </summary>
    public string Format = "{0}";
    public string ClickSound = "";
    public string PopSound = "";

    public int Count { get; private set; }

    protected override void Awake() => Owner.RequireComponent<Button>().AddListener(OnClick);

    private void OnClick()
    {
        Count++;
        if (Counter is not null)
        {
            Counter.Text = string.Format(Format, Count);
        }

        Play(ClickSound);
        PopEffect.Play(Owner);
    }

    private void Play(string clipName)
    {
        // When no clip is found the sound is skipped, and the tap still counts and pops.
        if (World.Clips.Find(clipName) is { } clip)
        {
            Services.Audio.PlayEffect(clip, 1);
        }
    }
}
