using Fryhaven.Engine.Core;

namespace Fryhaven.Game.Tests.Tutorial;

/// <summary>What the tutorial puts on screen, read from its hand, highlight and speech bar as a player sees them.</summary>
internal static class TutorialOnScreen
{
    /// <summary>
    /// The hand taps on the target, the speech bar says the text (or is away when there is none), and the highlight
    /// marks the target exactly when the chef speaks: all three from the same hint.
    /// </summary>
    public static void Shows(Fryhaven.Game.Level.Tutorial.Tutorial tutorial, string? text, SceneObject target)
    {
        Assert.True(tutorial.hand!.ActiveSelf, "the hand is away");
        var pointedAt = tutorial.hand.Position + tutorial.fingertipOffset;
        Assert.True((target.Position - pointedAt).Length() < 1, $"the hand points at {pointedAt}, not at {target.Path} at {target.Position}");
        Assert.Equal(text is not null, tutorial.dialogueBar!.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, tutorial.textOfCharecter!.Text);
        }

        Assert.Equal(text is not null, tutorial.bgForTutorial!.ActiveSelf);
        if (text is not null)
        {
            Assert.True((target.Position - tutorial.bgForTutorial.Position).Length() < 1, "the highlight is elsewhere");
        }
    }

    /// <summary>No hand, no highlight, no speech bar.</summary>
    public static void ShowsNothing(Fryhaven.Game.Level.Tutorial.Tutorial tutorial)
    {
        Assert.False(tutorial.hand!.ActiveSelf, "the hand is shown");
        Assert.False(tutorial.bgForTutorial!.ActiveSelf, "the highlight is shown");
        Assert.False(tutorial.dialogueBar!.ActiveSelf, $"the speech bar says \"{tutorial.textOfCharecter!.Text}\"");
    }
}
