namespace Fryhaven.LevelDesigner.Design;

/// <summary>The design table cannot be used: which file, which line, and what is wrong there.</summary>
public sealed class DesignTableException(string file, int line, string fault)
    : Exception(line > 0 ? $"{file} line {line}: {fault}" : $"{file}: {fault}")
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public string Fault { get; } = fault;
}
