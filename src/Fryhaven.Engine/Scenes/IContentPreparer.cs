namespace Fryhaven.Engine.Scenes;

/// <summary>
/// Gets the art and sound of a scene ready before it is shown (the desktop host uploads textures here).
/// Yields its progress (0..1) after each piece of work.
/// </summary>
public interface IContentPreparer
{
    IEnumerable<float> Prepare(SceneDefinition scene);
}
