namespace Fryhaven.Content.Sound.Synthesis;

/// <summary>A filter that takes one sample at a time and keeps its own memory between them.</summary>
public interface IFilter
{
    float Process(float input);
}
