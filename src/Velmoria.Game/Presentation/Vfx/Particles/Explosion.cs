/*
 * Grows, paints and finally destroys its object in a single routine, Grow, which begins when
 * Explode is called. Each frame it works out the size from the curve and the jitter, then takes
 * the look either from the clip or from Paint. The size can be set beforehand or during growth, as
 * Grow reads it anew each frame; setting it also rescales the push of the optional force
 * component.
 */
namespace Velmoria.Presentation;

/// <summary>A growing disc of three colours, painted by a shader on one scaled pixel. It destroys itself at its end.</summary>
/// <remarks>Curves and gradients run from 0 to 1 over its life.</remarks>
public sealed class Explosion : Component
{
    [Authored] private SpriteRenderer _sr = null!;

    /// <summary>The diameter, in pixels.</summary>
    [Authored] private int _finalSize = 16;

    [Authored] private Curve _sizeCurve = Curve.Linear(0f, 1f);

    /// <summary>Whether the clip gives the look and the duration, in place of the curves.</summary>
    [Authored] private bool _useAnim;

    [Authored] private AnimationClip? _anim;

    /// <summary>Seconds.</summary>
    [Authored] private float _time;

    [Authored] private Curve _coreRadiusCurve = Curve.Linear(1f, 0f);
    [Authored] private Curve _outerCoreRadiusCurve = Curve.Linear(1f, 0f);
    [Authored] private Curve _alphaFade = Curve.Constant(1f);

    /// <summary>The pixels by which the size jitters.</summary>
    [Authored] private int _noiseSize = 1;

    /// <summary>Jitters a second.</summary>
    [Authored] private float _noiseFrequency = 0.1f;

    [Authored] private bool _scaleForceWithFinalSize;
    [Authored] private AddForceOnHit? _addForce;
    [Authored] private float _forcePerPixel;

    [Authored] public Gradient Core { get; set; } = new(Color.White);

    [Authored] public Gradient OuterCore { get; set; } = new(Color.White);

    [Authored] public Gradient Back { get; set; } = new(Color.White);

    public void SetPixelSize(int size)
    {
        _finalSize = size;
        ScaleForce();
    }

    /// <summary>
    /// At 16 pixels per unit, a world size of 1.5 becomes 24 pixels. The renderer must already have
    /// a sprite.
    /// </summary>
    public void SetWorldSize(float worldSize) => SetPixelSize(Maths.RoundToInt(worldSize * _sr.Sprite!.PixelsPerUnit));

    public void Explode() => StartRoutine(Grow());

    protected override void OnCreated() => ScaleForce();

    /// <summary>
    /// Runs at creation for the authored size and again whenever the size is set. A force of 0.5
    /// per pixel at size 16 gives 8.
    /// </summary>
    private void ScaleForce()
    {
        if (!_scaleForceWithFinalSize)
            return;

        if (_addForce is null)
            Log.Warning("Missing add force component!");
        else
            _addForce.Magnitude = _forcePerPixel * _finalSize;
    }

    private IEnumerator Grow()
    {
        // With no clip assigned, the curves and _time serve even when _useAnim is set.
        var clip = _useAnim ? _anim : null;
        float duration = clip?.Length ?? _time;
        float noiseTimer = 0f;
        // A duration of zero skips the loop, so the object is destroyed without being drawn by it.
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            noiseTimer += Time.Delta;
            // The cast drops the fraction: 0.6 of 16 is 9.6, which gives 9.
            int size = (int)(_sizeCurve.Evaluate(elapsed / duration) * _finalSize);
            if (noiseTimer >= 1f / _noiseFrequency)
            {
                // Taking off one interval, not resetting to zero, keeps the time left over, so the
                // average rate holds. At a frequency of 0.1 the interval is 10 seconds.
                noiseTimer -= 1f / _noiseFrequency;
                // The upper bound is excluded, hence the added one: a noise size of 1 gives -1, 0
                // or 1. The jitter lasts one frame, as size is computed afresh in the next.
                size += Rng.Range(-_noiseSize, _noiseSize + 1);
            }

            Transform.LocalScale = new Vector2(size);
            _sr.Values.Set(ShaderParams.PixelSize, size);
            if (clip is null)
                Paint(elapsed / duration);
            else
                clip.Sample(Object, elapsed);
            yield return null;
        }

        Object.Destroy();
    }

    private void Paint(float age)
    {
        // White leaves the gradients' colours as they are when multiplied, so only their alpha is
        // scaled.
        var fade = Color.White.WithAlpha(_alphaFade.Evaluate(age));
        _sr.Values.Set(ShaderParams.CoreRadius, _coreRadiusCurve.Evaluate(age));
        _sr.Values.Set(ShaderParams.OuterCoreRadius, _outerCoreRadiusCurve.Evaluate(age));
        _sr.Values.Set(ShaderParams.CoreColor, Core.Evaluate(age) * fade);
        _sr.Values.Set(ShaderParams.OuterCoreColor, OuterCore.Evaluate(age) * fade);
        _sr.Values.Set(ShaderParams.BackColor, Back.Evaluate(age) * fade);
    }

    private static class ShaderParams
    {
        public static readonly ShaderKey PixelSize = "_PixelSize";
        public static readonly ShaderKey CoreColor = "_CoreColor";
        public static readonly ShaderKey CoreRadius = "_CoreRadius";
        public static readonly ShaderKey OuterCoreColor = "_OuterCoreColor";
        public static readonly ShaderKey OuterCoreRadius = "_OuterCoreRadius";
        public static readonly ShaderKey BackColor = "_BackColor";
    }
}
