using Fryhaven.Engine.Widgets;
using Fryhaven.Game.Data;

namespace Fryhaven.Game.Progression.Worlds;

/// <summary>
/// "Level Map From Table 6": after the last level, the news that more restaurants are being built and what the
/// player has gathered so far: levels completed, stars (three for each completed level), keys, coins and gems.
/// </summary>
public sealed class WorldsToComePage : WorldScreen
{
    public const int starsPerLevel = 3;

    public TextLabel? levelsText;
    public TextLabel? starsText;
    public TextLabel? keysText;

    /// <summary>The level the way back to the map scrolls to.</summary>
    public int backToLevel = Data.Levels.LevelRules.LevelCount;

    public void clickOnBackToMap() => OpenLevelMap(backToLevel);

    protected override void Start()
    {
        base.Start();
        var completed = HighestCompleted();
        levelsText?.Text = $"{completed} / {lastLevel}";
        starsText?.Text = (completed * starsPerLevel).ToString();
        keysText?.Text = this.Economy().GET_KEYS.ToString();
    }
}
