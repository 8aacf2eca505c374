/*
 * Turns WAV bytes into an AudioClip and back, keeping no state between calls. Decode has Chunk
 * find the format and data blocks by id, so other chunks may lie around them, and checks the
 * format before it reads a sample. Bad input surfaces as InvalidDataException, which
 * AudioClip.Load logs and turns into null.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Ponder.Engine.Audio;

/// <summary>The one sound format that the game ships: WAV with 16-bit mono samples.</summary>
public static class Wav
{
    private const short Pcm = 1;
    private const short Mono = 1;
    private const short Bits = 16;

    /// <exception cref="InvalidDataException">The bytes are in another format, or cut short.</exception>
    public static AudioClip Decode(string name, ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        // The length test must come first: the reads below reach up to byte 16.
        if (format.Length < 16
            || ReadInt16LittleEndian(format) != Pcm
            || ReadInt16LittleEndian(format[2..]) != Mono
            || ReadInt16LittleEndian(format[14..]) != Bits
            || ReadInt32LittleEndian(format[4..]) <= 0)
        {
            throw new InvalidDataException("not 16-bit mono PCM");
        }

        var data = Chunk(file, "data"u8);
        // Rounds down, so an odd last byte is dropped.
        var samples = new float[data.Length / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            // Dividing by 32767 takes -32768 slightly below -1; Encode clamps it, so it comes back
            // as -32767.
            samples[i] = ReadInt16LittleEndian(data[(2 * i)..]) / (float)short.MaxValue;
        }

        return new AudioClip(name, ReadInt32LittleEndian(format[4..]), samples);
    }

    public static byte[] Encode(AudioClip clip)
    {
        var dataLength = 2 * clip.Samples.Length;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of "WAVE", 24 of format chunk, 8 of data header,
        // then the samples.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(clip.SampleRate);
        writer.Write(2 * clip.SampleRate);
        writer.Write((short)2);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataLength);
        foreach (var sample in clip.Samples)
        {
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return file.ToArray();
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file");
        }

        for (var at = 12; at + 8 <= file.Length;)
        {
            var length = ReadInt32LittleEndian(file[(at + 4)..]);
            // Subtracting from the file's length, not adding to the chunk's, keeps a huge length
            // from overflowing.
            if (length < 0 || length > file.Length - at - 8)
            {
                break;
            }

            if (file[at..].StartsWith(id))
            {
                return file.Slice(at + 8, length);
            }

            // Chunks are padded to an even length.
            at += 8 + length + (length & 1);
        }

        throw new InvalidDataException("the file is cut short");
    }
}
