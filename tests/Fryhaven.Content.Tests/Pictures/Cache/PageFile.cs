using System.Buffers.Binary;
using System.IO.Hashing;

namespace Fryhaven.Content.Tests.Pictures.Cache;

/// <summary>
/// A cached page file taken apart the way a damaged disk or another program might leave it: magic (8 bytes), key
/// (16), index, width and height (4 each), the pixels, then a 16-byte checksum of all before it.
/// </summary>
internal static class PageFile
{
    public const int HeaderBytes = 8 + 16 + 12;
    private const int HeightAt = 8 + 16 + 8;
    private const int WidthAt = 8 + 16 + 4;

    /// <summary>The same page one row shorter, header and checksum made to match, so only its size is wrong.</summary>
    public static byte[] OneRowShorter(byte[] file)
    {
        var width = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(WidthAt));
        var height = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(HeightAt));
        var shorter = file[..(HeaderBytes + (width * (height - 1) * 4))];
        BinaryPrimitives.WriteInt32LittleEndian(shorter.AsSpan(HeightAt), height - 1);
        return [.. shorter, .. XxHash128.Hash(shorter)];
    }
}
