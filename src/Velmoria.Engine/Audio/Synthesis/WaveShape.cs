namespace Velmoria.Engine;

/// <summary>The raw sound of an oscillator.</summary>
public enum WaveShape
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>White noise. It has no pitch: shape it with the filter.</summary>
    Noise,

    /// <summary>Noise that changes its value at the pitch: a rumble when low, a crackle when high.</summary>
    Grit,
}
