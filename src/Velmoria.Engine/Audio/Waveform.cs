namespace Velmoria.Engine;

/// <summary>Rendered sound: interleaved 16-bit samples at the output's rate.</summary>
public sealed class Waveform(short[] samples, int channels)
{
    internal const int Rate = IAudioOutput.SampleRate;
    internal const float FullScale = short.MaxValue;

    private const float HighestPeak = 0.89f;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int Frames => Samples.Length / Channels;

    /// <summary>The largest sample, from 0 to 1.</summary>
    public float MeasurePeak() => Measure().Peak;

    /// <summary>The root mean square of the loudest tenth of a second, from 0 to 1.</summary>
    public float MeasureLoudness() => Measure().Loudness;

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

    /// <summary>The factor that brings measured samples to a loudness, or as near to it as their peak allows.</summary>
    internal static float GainFor(LoudnessMeter meter, float loudness) =>
        meter.Peak > 0f ? MathF.Min(loudness / meter.Loudness, HighestPeak / meter.Peak) : 1f;

    internal static void Amplify(Span<short> samples, float gain)
    {
        foreach (ref short sample in samples)
            sample = (short)MathF.Round(sample * gain);
    }

    /// <summary>Brings the samples to a loudness, or as near to it as their peak allows.</summary>
    internal Waveform Normalise(float loudness)
    {
        LoudnessMeter meter = Measure();
        if (meter.Peak > 0f)
            Amplify(Samples, GainFor(meter, loudness));

        return this;
    }

    private LoudnessMeter Measure()
    {
        var meter = new LoudnessMeter(Channels);
        meter.Add(Samples);
        return meter;
    }
}
