namespace Velmoria.Engine;

/// <summary>Rendered sound: interleaved 16-bit samples at the output's rate.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    internal const int Rate = IAudioOutput.SampleRate;
    internal const float FullScale = short.MaxValue;

    private const float HighestPeak = 0.89f;
    private const int LoudnessWindow = Rate / 10;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int Frames => Samples.Length / Channels;

    /// <summary>The largest sample, from 0 to 1.</summary>
    public float MeasurePeak()
    {
        var peak = 0;
        foreach (int sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak / FullScale;
    }

    /// <summary>The root mean square of the loudest tenth of a second, from 0 to 1.</summary>
    public float MeasureLoudness()
    {
        var window = LoudnessWindow * Channels;
        long energy = 0;
        long highest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            int leaving = i >= window ? Samples[i - window] : 0;
            energy += Samples[i] * Samples[i] - leaving * leaving;
            highest = Math.Max(highest, energy);
        }

        return MathF.Sqrt((float)highest / window) / FullScale;
    }

    /// <summary>Writes a WAV file and leaves the stream open.</summary>
    public void WriteWav(Stream stream)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        var bytes = Samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(Samples.AsSpan()));
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    internal static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);

    /// <summary>Brings the samples to a loudness, or as near to it as their peak allows.</summary>
    internal Waveform Normalise(float loudness)
    {
        var peak = MeasurePeak();
        if (peak > 0f)
        {
            var gain = MathF.Min(loudness / MeasureLoudness(), HighestPeak / peak);
            foreach (ref short sample in Samples.AsSpan())
                sample = (short)MathF.Round(sample * gain);
        }

        return this;
    }
}
