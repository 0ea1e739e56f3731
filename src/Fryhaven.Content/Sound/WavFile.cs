/*
 * Builds the whole file in memory, a 44-byte header followed by the samples, and hands it to the
 * stream in one write. Every number is little-endian whatever the machine, as WAV demands. The
 * stream stays open and belongs to the caller.
 */
using System.Buffers.Binary;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Sound;

/// <summary>Writes a clip as a standard 16-bit mono PCM WAV, for hearing it outside the game.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;
    private const short Channels = 1;
    private const short BitsPerSample = 16;

    public static void Write(Stream output, AudioClip clip)
    {
        var dataBytes = clip.Samples.Length * sizeof(short);
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples make 2000 data bytes, so
        // 2036 is written here.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        // The format block is 16 bytes long, and the 1 after it marks plain PCM.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        // Bytes per second: 44100 samples a second give 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], Channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], BitsPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (2 * i))..], clip.Samples[i]);
        }

        output.Write(bytes);
    }
}
