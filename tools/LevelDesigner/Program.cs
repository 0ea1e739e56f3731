/*
 * Runs the level designer from the command line. Main hands the arguments to Dispatch, which picks
 * a command by their shape, fills in missing paths from the repository and returns the command's
 * exit code. The two option parsers return null for anything they can't read, which makes the
 * matching case fail and control reach the usage text with code 2. Design table and I/O errors
 * that escape a command end as a message and code 1.
 */
using Fryhaven.LevelDesigner.Commands;
using Fryhaven.LevelDesigner.Design;

namespace Fryhaven.LevelDesigner;

/// <summary>The level designer: builds data/GameData.json from the design table, and checks a level data file.</summary>
public static class Program
{
    /// <summary>
    /// Printed by the default case of Dispatch. The defaults named here are set elsewhere, by
    /// PlayOptions and RepositoryPaths, so a change there needs one here too.
    /// </summary>
    private const string Usage = """
        Usage:
          generate [--design FILE] [--out FILE]   build every level from the design table (default
                                                  tools/LevelDesigner/design/levels.md) into the level data file
                                                  (default data/GameData.json)
          check FILE                              validate a level data file and print its estimates
          check --play [FILE] [--seed N] [--out DIR]
                                                  the bot plays every sub-level of the tables built so far
                                                  (default data/GameData.json) with each of its skills, and the
                                                  steady one again with the upgrades its coins buy on the way;
                                                  prints the results and writes check-play.csv and
                                                  check-play.png to DIR (default: out/check-play in the
                                                  repository, which git ignores)
        """;

    /// <summary>
    /// Only these two exception types become a short message; others leave Main unhandled. A
    /// missing file is covered, since FileNotFoundException derives from IOException.
    /// </summary>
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

    /// <summary>
    /// Commands get the writers passed in, so a caller can capture the output; only Main ties them
    /// to the console.
    /// </summary>
    public static int Dispatch(string[] args, TextWriter output, TextWriter errors)
    {
        switch (args)
        {
            // The pattern both tests for null and unwraps the parsed options. A bare "check
            // --play" gives an empty slice, which parses to the defaults.
            case ["check", "--play", .. var playOptions] when PlayOptions(playOptions) is { } play:
                // The root is needed even when both file and folder are given, because the font
                // path comes from it.
                var repository = RepositoryPaths.Root();
                return PlayCommand.Run(
                    play.File ?? RepositoryPaths.GameData(repository), play.Seed, play.Out ?? RepositoryPaths.PlayOutput(repository), RepositoryPaths.Font(repository), output, errors);
            // Excluding names that start with "--" sends a mistyped option to the usage text
            // instead of opening it as a file.
            case ["check", var file] when !file.StartsWith("--", StringComparison.Ordinal):
                return CheckCommand.Run(file, output, errors);
            case ["generate", .. var options] when Options(options) is { } chosen:
                // The repository is looked up only if a path is missing. Each root! below is
                // evaluated only when its own option is absent, and in that case root was set.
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

    private static (string? File, int Seed, string? Out)? PlayOptions(string[] options)
    {
        string? file = null;
        var seed = 1;
        string? outFolder = null;
        for (var i = 0; i < options.Length; i++)
        {
            switch (options[i])
            {
                // A missing or non-integer value fails this guard and ends in the default case.
                // TryParse has then set seed to 0, but the null return discards it.
                case "--seed" when i + 1 < options.Length && int.TryParse(options[i + 1], out seed):
                    i++;
                    break;
                case "--out" when i + 1 < options.Length:
                    outFolder = options[++i];
                    break;
                // Only one file name is accepted, before or after the options; a second one makes
                // the whole parse fail.
                case var name when !name.StartsWith("--", StringComparison.Ordinal) && file is null:
                    file = name;
                    break;
                default:
                    return null;
            }
        }

        return (file, seed, outFolder);
    }

    /// <summary>
    /// Reads name and value pairs, hence the step of two. No options give an empty dictionary
    /// rather than null, so a bare "generate" runs with both defaults, while "generate --out"
    /// without a value gives null. A repeated option keeps its last value.
    /// </summary>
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
