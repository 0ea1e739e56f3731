using System.IO.Hashing;

namespace Fryhaven.Content;

/// <summary>
/// The tail of every cache file, pictures and sounds alike: after the header and the payload, an XxHash128 of both,
/// which guards against damage (a cut-short or changed file), not against tampering.
/// </summary>
internal static class CacheChecksum
{
    public const int Bytes = 16;

    public static byte[] Of(ReadOnlySpan<byte> header, ReadOnlySpan<byte> payload)
    {
        var hash = new XxHash128();
        hash.Append(header);
        hash.Append(payload);
        return hash.GetCurrentHash();
    }

    /// <summary>Reads the payload and the checksum after it from the stream; whether the checksum holds.</summary>
    public static bool ReadAndCheck(Stream stream, ReadOnlySpan<byte> header, Span<byte> payload)
    {
        Span<byte> stored = stackalloc byte[Bytes];
        stream.ReadExactly(payload);
        stream.ReadExactly(stored);
        return Of(header, payload).AsSpan().SequenceEqual(stored);
    }
}
