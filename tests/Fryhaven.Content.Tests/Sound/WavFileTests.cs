/*
 * Writes a five-sample clip to memory and checks the WAV bytes at their fixed offsets: a 44-byte
 * header, then the little-endian samples.
 */
using System.Buffers.Binary;
using Fryhaven.Content.Sound;
using Fryhaven.Engine.Assets;

namespace Fryhaven.Content.Tests.Sound;

public sealed class WavFileTests
{
    [Fact]
    public void A_clip_is_written_as_a_mono_16_bit_wav_with_its_rate_and_every_sample()
    {
        // Both extremes and -1 are included because a wrong sign or byte order would change them.
        var clip = new AudioClip("test", 22050, [0, 1, -1, short.MaxValue, short.MinValue]);
        using var stream = new MemoryStream();

        WavFile.Write(stream, clip);

        var bytes = stream.ToArray().AsSpan();
        Assert.Equal(44 + 10, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes[..4]));
        // The RIFF size leaves out its own first 8 bytes: 54 - 8 = 46.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes[8..16]));
        // PCM format, one channel, rate, bytes per second (22050 * 2 = 44100), bytes per frame,
        // bits per sample.
        Assert.Equal((1, 1, 22050, 44100, 2, 16), (
            BinaryPrimitives.ReadInt16LittleEndian(bytes[20..]),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]),
            BinaryPrimitives.ReadInt32LittleEndian(bytes[28..]),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[32..]),
            BinaryPrimitives.ReadInt16LittleEndian(bytes[34..])));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(bytes[36..40]));
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]));
        // The lambda below can't capture a span, so it reads from an array.
        var written = stream.ToArray();
        Assert.Equal(clip.Samples, Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(written.AsSpan(44 + (2 * i)))));
    }
}
