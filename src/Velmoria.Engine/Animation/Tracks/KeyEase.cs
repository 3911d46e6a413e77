namespace Velmoria.Engine;

/// <summary>The pace of a change from one value to the next.</summary>
public enum KeyEase
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>No change until the very end.</summary>
    Step,
}
