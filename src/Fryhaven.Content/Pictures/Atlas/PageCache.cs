using System.Buffers.Binary;
using Fryhaven.Engine.Assets;
using Fryhaven.Engine.Services;

namespace Fryhaven.Content.Pictures.Atlas;

/// <summary>
/// Painted pages kept on disk between runs, one file a page and resolution: a header (magic, key, index, width, height), the
/// premultiplied RGBA rows and a checksum of both. A page is read back only when its key is this atlas's and its
/// size, length and checksum hold; a damaged one is never returned, and says so in one log line. Files are
/// written under a temporary name and renamed into place, so a reader never sees half a file, not even while
/// another process writes the same page. A folder that cannot be written is said once and left alone after.
/// </summary>
internal sealed class PageCache(string folder, byte[] key, ILog? log)
{
    private const int BytesPerPixel = 4;
    private const int HeaderBytes = 8 + AtlasKey.Bytes + 4 + 4 + 4;
    private const int ChecksumBytes = CacheChecksum.Bytes;

    private static readonly byte[] Magic = "FHPAGE01"u8.ToArray();

    private int unwritable;

    public string Folder { get; } = folder;

    public SpriteAtlasPage? Read(PackedPage page)
    {
        if (!BitConverter.IsLittleEndian)
        {
            return null;
        }

        var path = PathOf(page);
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 1, FileOptions.SequentialScan);
            return Read(stream, page, path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Damaged(path, $"unreadable ({e.Message})");
        }
    }

    /// <summary>Whether a file for the page is there with this atlas's key, the page's size and the right length; its pixels are not read.</summary>
    public bool Holds(PackedPage page)
    {
        try
        {
            using var stream = new FileStream(PathOf(page), FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 1);
            Span<byte> header = stackalloc byte[HeaderBytes];
            return stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) == HeaderBytes
                && header.SequenceEqual(Header(page))
                && stream.Length == HeaderBytes + ((long)page.Width * page.Height * BytesPerPixel) + ChecksumBytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Write(SpriteAtlasPage page, PackedPage packed)
    {
        if (!BitConverter.IsLittleEndian || Volatile.Read(ref unwritable) != 0)
        {
            return;
        }

        var header = Header(packed);
        var checksum = CacheChecksum.Of(header, page.Rgba);
        var path = PathOf(packed);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                stream.Write(header);
                stream.Write(page.Rgba);
                stream.Write(checksum);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            if (Interlocked.Exchange(ref unwritable, 1) == 0)
            {
                log?.Warn($"The picture cache {Folder} cannot be written ({e.Message}); pictures are painted in memory only.");
            }
        }
    }

    private SpriteAtlasPage? Read(FileStream stream, PackedPage page, string path)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        if (stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes)
        {
            return Damaged(path, "cut short");
        }

        if (!header[..8].SequenceEqual(Magic))
        {
            return Damaged(path, "not a page");
        }

        if (!header.Slice(8, AtlasKey.Bytes).SequenceEqual(key))
        {
            // Painted by other code or from other pictures: simply out of date.
            return null;
        }

        var index = BinaryPrimitives.ReadInt32LittleEndian(header[(8 + AtlasKey.Bytes)..]);
        var width = BinaryPrimitives.ReadInt32LittleEndian(header[(12 + AtlasKey.Bytes)..]);
        var height = BinaryPrimitives.ReadInt32LittleEndian(header[(16 + AtlasKey.Bytes)..]);
        if ((index, width, height) != (page.Index, page.Width, page.Height))
        {
            return Damaged(path, $"page {index} of {width}x{height}, not page {page.Index} of {page.Width}x{page.Height}");
        }

        var pixelBytes = page.Width * page.Height * BytesPerPixel;
        if (stream.Length != HeaderBytes + (long)pixelBytes + ChecksumBytes)
        {
            return Damaged(path, $"{stream.Length} bytes long, not {HeaderBytes + (long)pixelBytes + ChecksumBytes}");
        }

        var rgba = GC.AllocateUninitializedArray<byte>(pixelBytes);
        if (!CacheChecksum.ReadAndCheck(stream, header, rgba))
        {
            return Damaged(path, "changed since it was written (its checksum does not hold)");
        }

        return new SpriteAtlasPage(page.Index, page.Width, page.Height, rgba, page.Resolution);
    }

    private byte[] Header(PackedPage page)
    {
        var header = new byte[HeaderBytes];
        Magic.CopyTo(header, 0);
        key.CopyTo(header, 8);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8 + AtlasKey.Bytes), page.Index);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12 + AtlasKey.Bytes), page.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16 + AtlasKey.Bytes), page.Height);
        return header;
    }

    private SpriteAtlasPage? Damaged(string path, string what)
    {
        log?.Warn($"The cached picture page {path} is {what}; painting it again.");
        return null;
    }

    /// <summary>One file a page and resolution: "03-map.page" at full size, "03-map@67.page" painted at two thirds.</summary>
    private string PathOf(PackedPage page)
    {
        var name = page.Sheet.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 ? $"{page.Index:D2}-{page.Sheet}" : $"{page.Index:D2}";
        var resolution = page.Resolution < PageResolution.Full ? $"@{PageResolution.Percent(page.Resolution)}" : "";
        return Path.Combine(Folder, $"{name}{resolution}.page");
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
}
