namespace Velmoria.Engine;

/// <summary>An echo whose repeats grow quieter and duller.</summary>
internal sealed class DelayLine(int frames, float feedback, float damping)
{
    private readonly float[] _memory = new float[Math.Max(frames, 1)];
    private int _index;
    private float _dulled;

    /// <summary>Returns the echo alone.</summary>
    public float Next(float input)
    {
        var output = _memory[_index];
        _dulled = output + (_dulled - output) * damping;
        _memory[_index] = input + _dulled * feedback + Filter.Floor;
        _index = _index + 1 < _memory.Length ? _index + 1 : 0;
        return output;
    }

    /// <summary>Smears the input in time without colouring it.</summary>
    public float Diffuse(float input) => Next(input) * (1f - feedback * feedback) - input * feedback;
}
