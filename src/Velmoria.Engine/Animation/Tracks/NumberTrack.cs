namespace Velmoria.Engine;

/// <summary>Drives a number, such as a rotation or a shader value.</summary>
public sealed class NumberTrack : KeyedTrack<float>
{
    private protected override float Blend(float from, float to, float t) => Maths.LerpUnclamped(from, to, t);
}
