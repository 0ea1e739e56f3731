using Fryhaven.Engine.Core;
using L = Fryhaven.Game.Scenes.Level.Tutorial.TutorialLayout;

namespace Fryhaven.Game.Scenes.Level.Tutorial;

/// <summary>Makes a level's tutorial: the hand, the highlight and the speech bar, hidden, over the kitchen and under the HUD.</summary>
public static class TutorialBuilder
{
    /// <summary>
    /// The objects the steps point at come in the order the table's scripts number them. A level draws the tutorial
    /// under its HUD, and a hint that points into the HUD (the pause dialog's boosts) just above it; a screen whose
    /// hints point into its dialogs draws it above them.
    /// </summary>
    public static Game.Level.Tutorial.Tutorial Build(LevelParts parts, SceneObject?[] objectsForTutorial, int layer = Layers.Interface - 1)
    {
        var root = parts.Root(L.RootName, layer);
        var highlight = parts.Picture("Highlight", root, L.HighlightPicture, LevelParts.ScreenCentre, shown: false).Owner;
        var bar = parts.Picture("SpeechBar", root, L.BarPicture, L.BarPositions[0], shown: false, scale: L.BarScale).Owner;
        var text = parts.Label("Text", bar, L.TextOffset, L.TextSize, L.TextColour, outlined: false);
        text.Wrap = true;
        text.Size = L.TextBox;
        var hand = parts.Picture("Hand", root, L.HandPicture, LevelParts.ScreenCentre, shown: false).Owner;
        return root.AddComponent(new Game.Level.Tutorial.Tutorial
        {
            hand = hand,
            objectsForTutorial = objectsForTutorial,
            bgForTutorial = highlight,
            dialogueBar = bar,
            textOfCharecter = text,
            dialogueBarPositions = L.BarPositions,
            fingertipOffset = L.Fingertip,
        });
    }
}
