/*
 * Reshapes the progress between two keys: halfway through, In has covered 0.25 of the change and
 * Out 0.75.
 */
namespace Velmoria.Engine;

/// <summary>The curves behind <see cref="KeyEase"/>.</summary>
internal static class KeyEaseExtensions
{
    public static float Apply(this KeyEase ease, float t) => ease switch
    {
        KeyEase.In => t * t,
        KeyEase.Out => t * (2f - t),
        KeyEase.InOut => Maths.SmoothStep(0f, 1f, t),
        KeyEase.Step => MathF.Floor(t),
        _ => t,
    };
}
