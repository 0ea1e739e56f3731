/*
 * Builds the game's clips in memory and writes each to its own WAV file in the folder named by the
 * single argument. Exit codes are 0 for success, 1 for a failed export and 2 for wrong usage.
 */
using System.Diagnostics;
using Fryhaven.Content;
using Fryhaven.Content.Sound;

namespace Fryhaven.SoundExport;

/// <summary>Writes every clip of the game to a WAV file of its name, for listening to them one by one.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // A leading dash is refused, so an option such as --help does not become a folder.
        if (args.Length != 1 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine("Usage: SoundExport FOLDER    writes every clip of the game to FOLDER/NAME.wav");
            return 2;
        }

        var folder = args[0];
        try
        {
            // Created before the clips are built, so an unusable path fails before that work.
            Directory.CreateDirectory(folder);
            var watch = Stopwatch.StartNew();
            var clips = ContentLibrary.BuildClips();
            // Read before the loop, so the reported time leaves out writing the files.
            var built = watch.Elapsed;
            foreach (var clip in clips.Clips)
            {
                // Replaces an existing file of that name, and closes each file before the next
                // opens.
                using var file = File.Create(Path.Combine(folder, clip.Name + ".wav"));
                WavFile.Write(file, clip);
            }

            Console.WriteLine($"{clips.Clips.Count} clips synthesised in {built.TotalMilliseconds:0} ms, written to {Path.GetFullPath(folder)}.");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Cannot write the clips to \"{folder}\": {e.Message}");
            return 1;
        }
    }
}
