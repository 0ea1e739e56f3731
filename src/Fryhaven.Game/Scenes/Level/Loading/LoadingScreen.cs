using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Game.Scenes.Level.Loading;

/// <summary>
/// The loading screen of a level: its root (hidden until a scene change shows it), the bar that fills from the left,
/// the percentage on it and the line where the tips take turns.
/// </summary>
public sealed record LoadingScreen(SceneObject Root, Picture Fill, TextLabel Percent, TextLabel Tip)
{
    /// <summary>The tips the loading screen shows in turn.</summary>
    public static IReadOnlyList<string> DefaultTips => LoadingScreenLayout.Tips;
}
