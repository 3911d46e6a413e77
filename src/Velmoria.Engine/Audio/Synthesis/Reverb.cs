namespace Velmoria.Engine;

/// <summary>A room: parallel echoes of unrelated lengths, smeared together.</summary>
/// <param name="seconds">How long the room takes to die away by 60 dB.</param>
/// <param name="offset">Frames added to every echo, which tells the two sides of a stereo room apart.</param>
internal sealed class Reverb(float seconds, int offset = 0)
{
    private static readonly int[] EchoFrames = [1087, 1283, 1429, 1613, 1823, 2011];
    private static readonly int[] DiffuserFrames = [587, 373, 191];

    private readonly DelayLine[] _echoes = [.. EchoFrames.Select(frames => Echo(frames + offset, seconds))];
    private readonly DelayLine[] _diffusers = [.. DiffuserFrames.Select(frames => new DelayLine(frames + offset, 0.6f, 0f))];

    /// <summary>Returns the room's answer alone.</summary>
    public float Next(float input)
    {
        var sum = 0f;
        foreach (var echo in _echoes)
            sum += echo.Next(input);

        foreach (var diffuser in _diffusers)
            sum = diffuser.Diffuse(sum);

        return sum * 0.25f;
    }

    private static DelayLine Echo(int frames, float seconds) =>
        new(frames, feedback: MathF.Pow(0.001f, frames / (seconds * Waveform.Rate)), damping: 0.4f);
}
