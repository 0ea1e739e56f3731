namespace Fryhaven.Engine.Scenes;

/// <summary>A scene being loaded: its progress from 0 to 1 and whether it is done (the scene is then active).</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
