/*
 * Walks the arguments once and builds up a LaunchOptions, replacing the record at each option. The
 * helpers that read a value take the loop's index by reference and leave it on the value they
 * used, so the loop's own step lands on the next option. Each helper checks its value alone, while
 * rules between options wait for Check after the loop, so the order of options does not matter.
 * The first problem ends the parse with an exception.
 */
using System.Globalization;
using Fryhaven.Bot.Skill;

namespace Fryhaven.Desktop.CommandLine;

/// <summary>
/// Reads the command line, strictly: every option at most once, every value checked, nothing left over.
/// Anything it cannot make sense of is a <see cref="CommandLineException"/> that names the argument.
/// </summary>
internal static class CommandLineParser
{
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Values are skipped by the helpers and never get here, so the same text may serve as
            // the value of two options.
            if (!seen.Add(name))
            {
                throw new CommandLineException($"{name} is given more than once.");
            }

            options = name switch
            {
                "--help" or "-h" => options with { Help = true },
                "--scene" => options with { Scene = Value(args, ref i) },
                "--level" => options with { Level = PositiveInt(args, ref i) },
                "--sub" => options with { SubLevel = PositiveInt(args, ref i) },
                "--data-dir" => options with { DataDirectory = Value(args, ref i) },
                "--data-file" => options with { DataFile = Value(args, ref i) },
                "--seed" => options with { Seed = Int(args, ref i) },
                "--size" => options with { Size = Size(args, ref i) },
                "--screenshot" => options with { ScreenshotFile = Value(args, ref i) },
                "--after" => options with { ScreenshotAfter = Seconds(args, ref i, allowZero: true) },
                "--quit-after" => options with { QuitAfter = Seconds(args, ref i, allowZero: false) },
                "--events" => options with { Events = true },
                "--autoplay" => options with { Autoplay = true, AutoplayPreset = Preset(OptionalValue(args, ref i)) },
                "--dev" => options with { DevelopmentTools = true },
                _ when name.StartsWith('-') => throw new CommandLineException($"Unknown option {name}."),
                _ => throw new CommandLineException($"Unexpected argument \"{name}\"."),
            };
        }

        Check(options, seen);
        return options;
    }

    private static void Check(LaunchOptions options, HashSet<string> seen)
    {
        // Level and SubLevel must be both given or both absent; one alone makes the two flags
        // differ.
        if (options.Level.HasValue != options.SubLevel.HasValue)
        {
            throw new CommandLineException("--level and --sub go together.");
        }

        if (options.Level.HasValue && options.Scene is not null)
        {
            throw new CommandLineException("--scene and --level cannot be used together.");
        }

        // ScreenshotAfter is 0 both by default and after "--after 0", so only the seen names tell
        // whether the option was given.
        if (seen.Contains("--after") && options.ScreenshotFile is null)
        {
            throw new CommandLineException("--after needs --screenshot.");
        }

        // Without --quit-after the comparison with null is false and passes. "--after 5
        // --quit-after 3" is refused, while equal times are allowed.
        if (options.ScreenshotFile is not null && options.QuitAfter < options.ScreenshotAfter)
        {
            throw new CommandLineException("--quit-after comes before the screenshot would be taken (--after).");
        }
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        // Only a double dash counts as the next option here, so "--seed -5" still reads its
        // negative number.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
        {
            throw new CommandLineException($"{name} needs a value.");
        }

        i++;
        return args[i];
    }

    private static string? OptionalValue(IReadOnlyList<string> args, ref int i)
    {
        // A single dash is enough to stop here, so "--autoplay -h" leaves -h to be read as an
        // option. An empty argument is left too, and Parse then refuses it as unexpected.
        if (i + 1 < args.Count && !args[i + 1].StartsWith('-') && args[i + 1].Length > 0)
        {
            i++;
            return args[i];
        }

        return null;
    }

    private static string? Preset(string? name) =>
        name is null || BotPresets.Find(name) is not null
            ? name
            : throw new CommandLineException($"--autoplay plays as {BotPresets.Names}, not \"{name}\".");

    private static int Int(IReadOnlyList<string> args, ref int i)
    {
        // The name has to be read before Value moves the index, or the error would name the value
        // instead of the option.
        var name = args[i];
        var text = Value(args, ref i);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new CommandLineException($"{name} wants a whole number, not \"{text}\".");
    }

    private static int PositiveInt(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        var value = Int(args, ref i);
        return value >= 1 ? value : throw new CommandLineException($"{name} wants a number from 1 up, not {value}.");
    }

    private static double Seconds(IReadOnlyList<string> args, ref int i, bool allowZero)
    {
        var name = args[i];
        var text = Value(args, ref i);
        // The style allows digits and a decimal point but no sign, exponent or spaces, so "1.5"
        // passes and "-1" and "1e3" fail. "NaN" and "Infinity" parse under any style, which is why
        // the finite check is needed.
        if (!double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds)
            || !double.IsFinite(seconds)
            || (seconds == 0 && !allowZero))
        {
            throw new CommandLineException($"{name} wants a number of seconds{(allowZero ? "" : " above 0")}, not \"{text}\".");
        }

        return seconds;
    }

    private static WindowSize Size(IReadOnlyList<string> args, ref int i)
    {
        var text = Value(args, ref i);
        // Text that is no size at all and a size out of range fail separately, so each gets a
        // message that fits.
        if (!WindowSize.TryParse(text, out var size))
        {
            throw new CommandLineException($"--size wants WIDTHxHEIGHT in pixels, like 1280x720, not \"{text}\".");
        }

        return size.IsAllowed
            ? size
            : throw new CommandLineException(
                $"--size {size} is outside {WindowSize.Minimum} .. {WindowSize.MaximumSide}x{WindowSize.MaximumSide}.");
    }
}
