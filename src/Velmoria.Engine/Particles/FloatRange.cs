namespace Velmoria.Engine;

/// <summary>The limits of a random number. Written in content as a pair, or as one number for both.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value) : this(value, value)
    {
    }

    public static implicit operator FloatRange(float value) => new(value);
}
