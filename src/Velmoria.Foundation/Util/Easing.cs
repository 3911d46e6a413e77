/*
 * Turns linear progress into eased progress through pure functions that share no state. Lerp and
 * Lerp01 clamp the progress and go through GetEase, which picks the curve for an Ease value; the
 * curves can also be called directly, but then nothing clamps their input. In-out curves use one
 * formula below 0.5 and another from there on, and the two must meet at 0.5.
 */
namespace Velmoria;

/// <summary>Easing curves: each maps progress 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>Names a curve in content.</summary>
    public enum Ease
    {
        /// <summary>
        /// Has no arm of its own in GetEase but comes out through the default one, as would a new
        /// member until it is given an arm.
        /// </summary>
        Linear,
        QuadraticEaseIn,
        QuadraticEaseOut,
        QuadraticEaseInOut,
        CubicEaseIn,
        CubicEaseOut,
        CubicEaseInOut,
        QuarticEaseIn,
        QuarticEaseOut,
        QuarticEaseInOut,
        QuinticEaseIn,
        QuinticEaseOut,
        QuinticEaseInOut,
        SineEaseIn,
        SineEaseOut,
        SineEaseInOut,
        CircularEaseIn,
        CircularEaseOut,
        CircularEaseInOut,
        ExponentialEaseIn,
        ExponentialEaseOut,
        ExponentialEaseInOut,
        ElasticEaseIn,
        ElasticEaseOut,
        ElasticEaseInOut,
        BackEaseIn,
        BackEaseOut,
        BackEaseInOut,
        BounceEaseIn,
        BounceEaseOut,
        BounceEaseInOut,
    }

    /// <summary>The curve at <paramref name="progress"/>, which is first clamped to 0..1.</summary>
    public static float Lerp01(float progress, Ease easeFunction) => GetEase(easeFunction, Math.Clamp(progress, 0f, 1f));

    /// <summary>
    /// Only the progress is clamped, not the eased value, so the result can pass the end: from 0 to
    /// 10 at 0.5, BackEaseOut gives 13.75.
    /// </summary>
    public static float Lerp(float start, float end, float progress, Ease easeFunction) =>
        Interpolate(start, end, Lerp01(progress, easeFunction));

    /// <summary>Linear and unclamped.</summary>
    public static float Interpolate(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The curve at <paramref name="p"/>, unclamped.</summary>
    public static float GetEase(Ease ease, float p) => ease switch
    {
        Ease.QuadraticEaseIn => QuadraticEaseIn(p),
        Ease.QuadraticEaseOut => QuadraticEaseOut(p),
        Ease.QuadraticEaseInOut => QuadraticEaseInOut(p),
        Ease.CubicEaseIn => CubicEaseIn(p),
        Ease.CubicEaseOut => CubicEaseOut(p),
        Ease.CubicEaseInOut => CubicEaseInOut(p),
        Ease.QuarticEaseIn => QuarticEaseIn(p),
        Ease.QuarticEaseOut => QuarticEaseOut(p),
        Ease.QuarticEaseInOut => QuarticEaseInOut(p),
        Ease.QuinticEaseIn => QuinticEaseIn(p),
        Ease.QuinticEaseOut => QuinticEaseOut(p),
        Ease.QuinticEaseInOut => QuinticEaseInOut(p),
        Ease.SineEaseIn => SineEaseIn(p),
        Ease.SineEaseOut => SineEaseOut(p),
        Ease.SineEaseInOut => SineEaseInOut(p),
        Ease.CircularEaseIn => CircularEaseIn(p),
        Ease.CircularEaseOut => CircularEaseOut(p),
        Ease.CircularEaseInOut => CircularEaseInOut(p),
        Ease.ExponentialEaseIn => ExponentialEaseIn(p),
        Ease.ExponentialEaseOut => ExponentialEaseOut(p),
        Ease.ExponentialEaseInOut => ExponentialEaseInOut(p),
        Ease.ElasticEaseIn => ElasticEaseIn(p),
        Ease.ElasticEaseOut => ElasticEaseOut(p),
        Ease.ElasticEaseInOut => ElasticEaseInOut(p),
        Ease.BackEaseIn => BackEaseIn(p),
        Ease.BackEaseOut => BackEaseOut(p),
        Ease.BackEaseInOut => BackEaseInOut(p),
        Ease.BounceEaseIn => BounceEaseIn(p),
        Ease.BounceEaseOut => BounceEaseOut(p),
        Ease.BounceEaseInOut => BounceEaseInOut(p),
        _ => Linear(p),
    };

    public static float Linear(float p) => p;

    // Each curve is written out as it is drawn, not folded onto its mirror image: the forms round differently, and an
    // ease-out folded that way stays at 0 for the first steps of a slow fade.
    public static float QuadraticEaseIn(float p) => p * p;

    public static float QuadraticEaseOut(float p) => 1f - (1f - p) * (1f - p);

    /// <summary>
    /// Both halves give 0.5 at the middle: 2 * 0.25, and -0.5 + 2 - 1.
    /// </summary>
    public static float QuadraticEaseInOut(float p) => p < 0.5f ? 2f * p * p : -2f * p * p + 4f * p - 1f;

    public static float CubicEaseIn(float p) => p * p * p;

    /// <summary>
    /// The shifted input runs from -1 to 0 and an odd power keeps its sign, so adding 1 lifts the
    /// curve to 0..1; at 0.5 it is -0.125 + 1 = 0.875.
    /// </summary>
    public static float CubicEaseOut(float p) => Cube(p - 1f) + 1f;

    public static float CubicEaseInOut(float p) => p < 0.5f ? 4f * p * p * p : 0.5f * Cube(2f * p - 2f) + 1f;

    public static float QuarticEaseIn(float p) => p * p * p * p;

    /// <summary>
    /// A fourth power would lose the sign, so one factor is turned round to keep the product
    /// negative: at 0.5, -0.125 * 0.5 + 1 = 0.9375.
    /// </summary>
    public static float QuarticEaseOut(float p) => Cube(p - 1f) * (1f - p) + 1f;

    public static float QuarticEaseInOut(float p) => p < 0.5f ? 8f * p * p * p * p : -8f * Fourth(p - 1f) + 1f;

    public static float QuinticEaseIn(float p) => p * p * p * p * p;

    public static float QuinticEaseOut(float p) => Fifth(p - 1f) + 1f;

    public static float QuinticEaseInOut(float p) => p < 0.5f ? 16f * p * p * p * p * p : 0.5f * Fifth(2f * p - 2f) + 1f;

    /// <summary>
    /// Uses the sine's rise from -1 to 0, lifted by 1.
    /// </summary>
    public static float SineEaseIn(float p) => MathF.Sin((p - 1f) * HalfPi) + 1f;

    public static float SineEaseOut(float p) => MathF.Sin(p * HalfPi);

    /// <summary>
    /// The cosine falls from 1 to -1 over half a turn, which this flips and halves into 0..1; at
    /// 0.25 it gives about 0.146.
    /// </summary>
    public static float SineEaseInOut(float p) => 0.5f * (1f - MathF.Cos(p * MathF.PI));

    /// <summary>
    /// Needs progress within -1..1: beyond that the root is of a negative number and the result is
    /// NaN.
    /// </summary>
    public static float CircularEaseIn(float p) => 1f - MathF.Sqrt(1f - p * p);

    /// <summary>
    /// The product equals 1 - (1 - p) * (1 - p), a quarter circle that starts steeply: 0.5 gives
    /// about 0.866.
    /// </summary>
    public static float CircularEaseOut(float p) => MathF.Sqrt((2f - p) * p);

    public static float CircularEaseInOut(float p) => p < 0.5f
        ? 0.5f * (1f - MathF.Sqrt(1f - 4f * p * p))
        : 0.5f * (MathF.Sqrt(-(2f * p - 3f) * (2f * p - 1f)) + 1f);

    /// <summary>
    /// The power never reaches 0: at the start it would be 2^-10, about 0.001, so that end is
    /// returned exactly.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0f ? p : MathF.Pow(2f, 10f * (p - 1f));

    /// <summary>
    /// Likewise the formula would stop at about 0.999, so 1 is returned as it is.
    /// </summary>
    public static float ExponentialEaseOut(float p) => p == 1f ? p : 1f - MathF.Pow(2f, -10f * p);

    public static float ExponentialEaseInOut(float p)
    {
        // Both ends need the exact value here, as each half only comes near its own.
        if (p == 0f || p == 1f)
            return p;
        return p < 0.5f ? 0.5f * MathF.Pow(2f, 20f * p - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * p + 10f);
    }

    /// <summary>
    /// The sine makes three and a quarter turns while the power grows from about 0.001 to 1, so the
    /// swing widens, dips below 0 and ends on a peak at 1.
    /// </summary>
    public static float ElasticEaseIn(float p) => MathF.Sin(13f * HalfPi * p) * MathF.Pow(2f, 10f * (p - 1f));

    /// <summary>
    /// Starts at 0 because the sine is -1 there, then swings around 1, passing it, while the power
    /// damps the swing.
    /// </summary>
    public static float ElasticEaseOut(float p) => MathF.Sin(-13f * HalfPi * (p + 1f)) * MathF.Pow(2f, -10f * p) + 1f;

    /// <summary>
    /// Each half runs its elastic curve at double speed and half height; at 0.5 the sine is 1 in
    /// the first form and -1 in the second, and both give 0.5.
    /// </summary>
    public static float ElasticEaseInOut(float p) => p < 0.5f
        ? 0.5f * MathF.Sin(13f * HalfPi * (2f * p)) * MathF.Pow(2f, 10f * (2f * p - 1f))
        : 0.5f * (MathF.Sin(-13f * HalfPi * (2f * p - 1f + 1f)) * MathF.Pow(2f, -10f * (2f * p - 1f)) + 2f);

    /// <summary>
    /// Pulls back below 0 before it rises: at 0.5 it is 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * MathF.Sin(p * MathF.PI);

    /// <summary>
    /// BackEaseIn turned end for end, so it overshoots instead: 1.375 at 0.5.
    /// </summary>
    public static float BackEaseOut(float p) => 1f - BackEaseIn(1f - p);

    public static float BackEaseInOut(float p) =>
        p < 0.5f ? 0.5f * BackEaseIn(2f * p) : 0.5f * (1f - BackEaseIn(1f - (2f * p - 1f))) + 0.5f;

    public static float BounceEaseIn(float p) => 1f - BounceEaseOut(1f - p);

    /// <summary>
    /// Four parabolas that join at a height of about 1, where the bounces hit. Between the joins
    /// the curve dips less each time: to 0.7 at 6/11, about 0.91 near 0.81 and 0.973 at 0.95.
    /// Changing a limit or coefficient alone would make the curve jump.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4f / 11f => 121f * p * p / 16f,
        < 8f / 11f => 363f / 40f * p * p - 99f / 10f * p + 17f / 5f,
        < 9f / 10f => 4356f / 361f * p * p - 35442f / 1805f * p + 16061f / 1805f,
        _ => 54f / 5f * p * p - 513f / 25f * p + 268f / 25f,
    };

    /// <summary>
    /// The first half is the mirrored bounce squeezed into 0..0.5, the second the plain one raised
    /// by 0.5; at the middle BounceEaseOut(0) is 0, so the second starts at 0.5.
    /// </summary>
    public static float BounceEaseInOut(float p) =>
        p < 0.5f ? 0.5f * (1f - BounceEaseOut(1f - 2f * p)) : 0.5f * BounceEaseOut(2f * p - 1f) + 0.5f;

    private static float Cube(float x) => x * x * x;

    private static float Fourth(float x) => x * x * x * x;

    private static float Fifth(float x) => x * x * x * x * x;
}
