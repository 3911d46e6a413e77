/*
 * Blends the colours of neighbouring keys, where KeyedTrack would hold the earlier one.
 */
namespace Velmoria.Engine;

/// <summary>Drives a colour.</summary>
public sealed class ColorTrack : KeyedTrack<Color>
{
    private protected override Color Blend(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);
}
