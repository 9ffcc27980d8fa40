/*
 * Writes the samples as a WAV file in one pass, with both lengths worked out from the sample count
 * beforehand, so that no field has to be filled in later.
 */
namespace Holdout.Tools;

/// <summary>Mono 16-bit WAV.</summary>
public static class WaveFile
{
    private const short BytesPerSample = 2;
    private const short Uncompressed = 1;
    private const short Mono = 1;
    private const int FormatBytes = 16;
    private const int HeaderBytesAfterLength = 36;

    public static void Write(string file, short[] samples)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 1000 samples give 36 + 2000 = 2036.
        writer.Write(HeaderBytesAfterLength + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Mono);
        writer.Write(Sound.SampleRate);
        // Bytes per second; with a second channel this and the next field would double.
        writer.Write(Sound.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
