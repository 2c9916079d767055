/*
 * Writes and reads float WAV files with one fixed layout: a 44-byte header, then the samples.
 * Write puts the header fields down in file order, and Read picks them up by their byte offsets,
 * so a change to the header must be made in both. Read does not look at the sample rate or search
 * for other chunks.
 */
using System.Text;

namespace ClosePass.Playtest;

/// <summary>Stereo sound in 32-bit floats, as the mixer makes it, so that nothing is rounded before it is measured.</summary>
public static class WaveFile
{
    private const short FloatFormat = 3;
    private const int HeaderBytes = 44;

    public static void Write(string path, ReadOnlySpan<float> interleaved)
    {
        using var writer = new BinaryWriter(File.Create(path));
        int dataBytes = interleaved.Length * sizeof(float);
        const int BlockAlign = AudioMixer.ChannelCount * sizeof(float);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out the tag and the size field itself, hence the 8 taken off.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        // The type passed in sets the width written, so the shorts here and below must stay shorts
        // for the header to come to 44 bytes.
        writer.Write(FloatFormat);
        writer.Write((short)AudioMixer.ChannelCount);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * BlockAlign);
        writer.Write((short)BlockAlign);
        writer.Write((short)(8 * sizeof(float)));
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        foreach (float sample in interleaved)
            writer.Write(sample);
    }

    /// <summary>Reads back what <see cref="Write"/> wrote.</summary>
    public static float[] Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // The length is tested first so that the offsets read after it exist.
        if (bytes.Length < HeaderBytes || Encoding.ASCII.GetString(bytes, 0, 4) != "RIFF" ||
            BitConverter.ToInt16(bytes, 20) != FloatFormat ||
            BitConverter.ToInt16(bytes, 22) != AudioMixer.ChannelCount)
        {
            throw new InvalidDataException($"{path} is not a stereo float WAV file.");
        }

        // A file cut short yields the samples it still has, whatever size its header states.
        int dataBytes = Math.Min(BitConverter.ToInt32(bytes, 40), bytes.Length - HeaderBytes);
        var samples = new float[dataBytes / sizeof(float)];
        Buffer.BlockCopy(bytes, HeaderBytes, samples, 0, samples.Length * sizeof(float));
        return samples;
    }
}
