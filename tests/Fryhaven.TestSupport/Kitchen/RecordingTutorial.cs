using Fryhaven.Engine.Core;
using Fryhaven.Game.Level.Tutorial;

namespace Fryhaven.TestSupport.Kitchen;

/// <summary>A tutorial that only remembers what the level asked of it.</summary>
public sealed class RecordingTutorial : Component, ILevelTutorial
{
    public List<string> Ids { get; } = [];

    public bool ObjectsTakeTaps { get; private set; } = true;

    public int TapLocks { get; private set; }

    public int Closings { get; private set; }

    /// <summary>Records the identifier and answers as if a step were shown, so the level keeps its lock.</summary>
    public bool sendIDForTutorial(string id)
    {
        Ids.Add(id);
        return true;
    }

    public void offTutorial() => Closings++;

    public void DropHints() => Closings++;

    public void setTutorialObjectsTakeTaps(bool takeTaps)
    {
        ObjectsTakeTaps = takeTaps;
        if (!takeTaps)
        {
            TapLocks++;
        }
    }
}
