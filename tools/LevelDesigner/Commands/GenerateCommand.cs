using Fryhaven.LevelDesigner.Design;
using Fryhaven.LevelDesigner.Generation;

namespace Fryhaven.LevelDesigner.Commands;

/// <summary>generate [--design FILE] [--out FILE]: builds every level from the design table and writes the level data file.</summary>
public static class GenerateCommand
{
    /// <summary>The level data file text the design table makes; the same table always gives the same bytes.</summary>
    public static string Text(string designPath) =>
        GameDataWriter.Write(LevelGenerator.Generate(DesignTable.Load(designPath), Path.GetFileName(designPath)));

    public static int Run(string designPath, string outPath, TextWriter output)
    {
        var text = Text(designPath);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outPath))!);
        File.WriteAllText(outPath, text);
        output.WriteLine($"Wrote {outPath} from {designPath}.");
        return 0;
    }
}
