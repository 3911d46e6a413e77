namespace Velmoria.Engine;

/// <summary>Converts between decibels and amplitude ratios.</summary>
public static class Decibels
{
    /// <summary>The level at and below which nothing is heard.</summary>
    public const float Silence = -80f;

    public static float FromRatio(float ratio) => ratio > 0f ? MathF.Max(20f * MathF.Log10(ratio), Silence) : Silence;

    public static float ToRatio(float decibels) => decibels > Silence ? MathF.Pow(10f, decibels / 20f) : 0f;
}
