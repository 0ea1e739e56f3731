namespace Fryhaven.Game.Level.Tutorial;

/// <summary>The level's tutorial as the level sees it. A level scene without one simply teaches nothing.</summary>
public interface ILevelTutorial
{
    /// <summary>Shows the next step not yet shown for a dish, or a side-target hint; false when there was none left to show.</summary>
    bool sendIDForTutorial(string id);

    /// <summary>Hides the hand, the highlight and the speech bar: the hint on screen is done with, and the next one may show.</summary>
    void offTutorial();

    /// <summary>Hides the hint on screen and forgets every hint still waiting: the level is over.</summary>
    void DropHints();

    /// <summary>Makes every object the tutorial points at take taps again, or ignore them.</summary>
    void setTutorialObjectsTakeTaps(bool takeTaps);
}
