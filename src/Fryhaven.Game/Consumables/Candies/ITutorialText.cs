namespace Fryhaven.Game.Consumables.Candies;

/// <summary>The tutorial's speech bar and pointing hand, as the level's hints reach them.</summary>
public interface ITutorialText
{
    /// <summary>Shows a text on the speech bar and points the hand at the tutorial's object of that number.</summary>
    void typeWordOnDialogueOfCharacter(string text, int positionOfBg);
}
