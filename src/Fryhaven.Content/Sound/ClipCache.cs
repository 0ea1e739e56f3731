using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Sound;

/// <summary>
/// Built clips kept on disk between runs, one file a clip, so a second start does not synthesise them again. A
/// file is used only when it was written from the same sources as this build's (so two builds of the same code
/// share the files) and its checksum holds; anything else, a damaged, cut-short or stale file, is rebuilt and
/// written again. The checksum and key are XxHash128, as the picture cache's are: they guard against damage, not
/// tampering, and need no cryptography library loaded into the game. Files are written under a temporary name and renamed into place, so a reader never sees half a
/// file, and a folder that cannot be written only means the clips are synthesised every time.
/// </summary>
internal sealed class ClipCache(string folder)
{
    private const int KeyBytes = 16;
    private const int HeaderBytes = 8 + KeyBytes + 4 + 4;
    private const int ChecksumBytes = CacheChecksum.Bytes;

    private static readonly byte[] Magic = "FHCLIP02"u8.ToArray();

    /// <summary>The clip kept for the recipe, read straight into its samples (no second copy of the file is made), or null when there is none to trust.</summary>
    public AudioClip? Read(SoundClip recipe)
    {
        if (!BitConverter.IsLittleEndian || !Storable(recipe.Name))
        {
            return null;
        }

        try
        {
            using var stream = new FileStream(PathOf(recipe.Name), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 1, FileOptions.SequentialScan);
            return Read(stream, recipe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(SoundClip recipe, AudioClip clip)
    {
        if (!BitConverter.IsLittleEndian || !Storable(recipe.Name))
        {
            return;
        }

        var bytes = new byte[HeaderBytes + (2 * clip.Samples.Length) + ChecksumBytes];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        Key(recipe).CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[(8 + KeyBytes)..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[(12 + KeyBytes)..], clip.Samples.Length);
        MemoryMarshal.AsBytes(clip.Samples.AsSpan()).CopyTo(span[HeaderBytes..]);
        CacheChecksum.Of(span[..HeaderBytes], span[HeaderBytes..^ChecksumBytes]).CopyTo(span[^ChecksumBytes..]);

        var temporary = Path.Combine(folder, $"{recipe.Name}.{Guid.NewGuid():N}.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, PathOf(recipe.Name), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
        }
    }

    private static AudioClip? Read(FileStream stream, SoundClip recipe)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes
            || !header[..8].SequenceEqual(Magic)
            || !header.Slice(8, KeyBytes).SequenceEqual(Key(recipe)))
        {
            return null;
        }

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[(8 + KeyBytes)..]);
        var count = BinaryPrimitives.ReadInt32LittleEndian(header[(12 + KeyBytes)..]);
        if (count < 0 || sampleRate <= 0 || stream.Length != HeaderBytes + (2L * count) + ChecksumBytes)
        {
            return null;
        }

        var samples = new short[count];
        return CacheChecksum.ReadAndCheck(stream, header, MemoryMarshal.AsBytes(samples.AsSpan())) ? new AudioClip(recipe.Name, sampleRate, samples) : null;
    }

    /// <summary>
    /// What the samples were made from: the version of the sources that synthesise them (or, for a recipe that lives
    /// in another assembly, that assembly's build), the recipe's class and the clip's name.
    /// </summary>
    internal static byte[] Key(SoundClip recipe)
    {
        var type = recipe.GetType();
        var code = type.Assembly == typeof(ClipCache).Assembly
            ? SourceVersion.Hash
            : $"{SourceVersion.Hash}|{type.Assembly.ManifestModule.ModuleVersionId}";
        return XxHash128.Hash(Encoding.UTF8.GetBytes($"{code}|{type.FullName}|{recipe.Name}"));
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: it is never read, and a later write uses a new name.
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".clip");

    /// <summary>A name that could reach outside the folder is never cached.</summary>
    private static bool Storable(string name) => name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name is not ("." or "..");
}
