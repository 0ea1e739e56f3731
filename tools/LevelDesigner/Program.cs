using Fryhaven.LevelDesigner.Commands;
using Fryhaven.LevelDesigner.Design;

namespace Fryhaven.LevelDesigner;

/// <summary>The level designer: builds data/GameData.json from the design table, and checks a level data file.</summary>
public static class Program
{
    private const string Usage = """
        Usage:
          generate [--design FILE] [--out FILE]   build every level from the design table (default
                                                  tools/LevelDesigner/design/levels.md) into the level data file
                                                  (default data/GameData.json)
          check FILE                              validate a level data file and print its estimates
        """;

    public static int Main(string[] args)
    {
        try
        {
            return Dispatch(args, Console.Out, Console.Error);
        }
        catch (DesignTableException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    public static int Dispatch(string[] args, TextWriter output, TextWriter errors)
    {
        switch (args)
        {
            case ["check", var file]:
                return CheckCommand.Run(file, output, errors);
            case ["generate", .. var options] when Options(options) is { } chosen:
                var root = chosen.ContainsKey("--design") && chosen.ContainsKey("--out") ? null : RepositoryPaths.Root();
                return GenerateCommand.Run(
                    chosen.GetValueOrDefault("--design") ?? RepositoryPaths.DesignTable(root!),
                    chosen.GetValueOrDefault("--out") ?? RepositoryPaths.GameData(root!),
                    output);
            default:
                errors.WriteLine(Usage);
                return 2;
        }
    }

    private static Dictionary<string, string>? Options(string[] options)
    {
        var chosen = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < options.Length; i += 2)
        {
            if (options[i] is not ("--design" or "--out") || i + 1 >= options.Length)
            {
                return null;
            }

            chosen[options[i]] = options[i + 1];
        }

        return chosen;
    }
}
