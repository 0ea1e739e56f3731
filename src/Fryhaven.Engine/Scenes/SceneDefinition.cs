using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Scenes;

/// <summary>
/// Builds one scene. <see cref="Build"/> adds the scene's objects a piece at a time and yields its progress
/// (0..1) after each piece, so a loading screen can show the build spread over frames.
/// </summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>Names of the pictures the scene needs ready before it shows (empty: whatever is loaded).</summary>
    public virtual IReadOnlyCollection<string> Pictures => [];

    public abstract IEnumerable<float> Build(Scene scene);
}
