using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Scenes;

/// <summary>
/// Gets the art and sound of a scene ready before it is shown (the desktop host uploads textures here). It runs
/// once the scene is built out of sight, so it sees every object the scene holds, hidden ones included. Yields
/// its progress (0..1) after each piece of work; the scene becomes active when it ends.
/// </summary>
public interface IContentPreparer
{
    IEnumerable<float> Prepare(SceneDefinition definition, Scene scene);
}
