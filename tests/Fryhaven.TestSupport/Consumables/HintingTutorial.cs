using Fryhaven.Engine.Core;
using Fryhaven.Game.Consumables.Candies;
using Fryhaven.Game.Level.Tutorial;

namespace Fryhaven.TestSupport.Consumables;

/// <summary>A level tutorial that only remembers the hints it was asked to show, when, and how often it was closed.</summary>
public sealed class HintingTutorial : Component, ILevelTutorial, ITutorialText
{
    public List<(string Text, int ObjectNumber, double Time)> Hints { get; } = [];

    public int Closings { get; private set; }

    public void typeWordOnDialogueOfCharacter(string text, int positionOfBg) => Hints.Add((text, positionOfBg, Time.Time));

    /// <summary>Teaches no dish, but answers as if it had, so the level keeps its lock.</summary>
    public bool sendIDForTutorial(string id) => true;

    public void offTutorial() => Closings++;

    public void DropHints() => Closings++;

    public void setTutorialObjectsTakeTaps(bool takeTaps)
    {
    }
}
