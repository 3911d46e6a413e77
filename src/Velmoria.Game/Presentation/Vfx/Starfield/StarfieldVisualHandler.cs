/*
 * Blends the colour schemes, interface gradients and dust settings of nebulae into shader values
 * and two textures. Callers add weights with AddWeightedNebula; OnLateFrame then fills the total
 * up to 1, mixes the pool, empties it and uploads the result, so a weight counts for one mix and
 * has to be added again for the next. The lock and highlight methods leave the pool alone: they
 * and their routines set fields that FillRemainder turns into weights. StarSecondaryColor and
 * NebulaeValueMult go to the material unmixed.
 */
namespace Velmoria.Presentation;

/// <summary>Mixes nebulae by weight, every frame, into the colours of the background and the interface.</summary>
/// <remarks>What the nearby bodies leave of the weight goes to the highlight, the locked and the generic nebula.</remarks>
[ExecutionOrder(1)]
public sealed class StarfieldVisualHandler : Component
{
    /// <summary>
    /// Both the starting capacity of the pool and the limit that AddWeightedNebula enforces. The
    /// entries that FillRemainder adds count towards it too.
    /// </summary>
    public const int MaxActiveNebulae = 128;

    [Authored] private Material _starfieldMat = null!;
    [Authored] private Texture _nebulaSchemeTexture = null!;
    [Authored] private Texture _nebulaTextGradientSchemeTexture = null!;

    private readonly List<NebulaeWeighted> _weightedNebulaePool = new(MaxActiveNebulae);
    /// <summary>
    /// Channel sums on the 0 to 255 scale of the pixels, kept as floats until ApplyNebulaColors
    /// casts them to bytes. The arrays are reused, so Mix has to clear them first.
    /// </summary>
    private readonly Vector4[] _averageNebulaFinalColors = new Vector4[Nebulae.SchemeColors];
    private readonly Vector4[] _averageTextFinalColors = new Vector4[Nebulae.TextColors];
    /// <summary>
    /// The sum of the weights in the pool. It changes only together with the pool, because Mix
    /// divides by it.
    /// </summary>
    private float _currentNebulaeTotalWeight;
    private Nebulae? _overrideNebula;
    private Nebulae? _highlightNebula;
    private float _highlightStrength;
    private Routine? _nebulaTransition;
    private Routine? _nebulaHighlight;

    [Authored] public Nebulae GenericNebulaProperties { get; private set; } = null!;

    public Material StarfieldMaterial => _starfieldMat;

    public Color StarSecondaryColor { get; set; } = Color.White;

    /// <summary>The brightness of the dust.</summary>
    public float NebulaeValueMult { get; set; } = 1f;

    /// <summary>From 0, only the locked nebula, to 1, only the surroundings.</summary>
    public float EnvironmentWeightMultiplier { get; set; } = 1f;

    public void ClearWeightedNebulae()
    {
        _weightedNebulaePool.Clear();
        _currentNebulaeTotalWeight = 0f;
    }

    public void AddWeightedNebula(Nebulae nebula, float weight)
    {
        // A nebula over the limit is left out of the total as well, so the shares of the others
        // still add up to 1.
        if (_weightedNebulaePool.Count >= MaxActiveNebulae)
        {
            Log.Warning($"Trying to add more than {MaxActiveNebulae} nebulae!");
            return;
        }

        _weightedNebulaePool.Add(new(nebula, weight));
        _currentNebulaeTotalWeight += weight;
    }

    /// <summary>
    /// Only the remainder is given to the locked nebula. Nearby bodies keep their own weights, and
    /// where these reach 1 the lock does not show.
    /// </summary>
    public void LockNebula(Nebulae nebula) => (_overrideNebula, EnvironmentWeightMultiplier) = (nebula, 0f);

    public void ReleaseNebula() => (_overrideNebula, EnvironmentWeightMultiplier) = (null, 1f);

    /// <summary>Fades the surroundings out in favour of the nebula, or, without a duration, shows it at once.</summary>
    /// <remarks>A transition under way goes on alongside, and a release that ends after this lock takes the nebula away.</remarks>
    public void LockSpecificNebula(Nebulae nebula, float duration)
    {
        if (duration <= 0f)
            LockNebula(nebula);
        else
            _nebulaTransition = StartRoutine(Lock(nebula, duration));
    }

    public void ReleaseSpecificNebula(float duration)
    {
        if (duration <= 0f)
            ReleaseNebula();
        // This is reached without a duration too: a transition still running would go on writing
        // the multiplier, and the new routine then skips its loop and only clears the nebula.
        StopRoutine(_nebulaTransition);
        _nebulaTransition = StartRoutine(Release(duration));
    }

    /// <summary>Pulses a nebula in and out until it is stopped.</summary>
    public void HighlightNebula(float pulseDuration, Nebulae nebula, Easing.Ease ease)
    {
        // Ends an earlier pulse, since two of them would write _highlightStrength in turn.
        StopHighlightNebula();
        _highlightNebula = nebula;
        _nebulaHighlight = StartRoutine(Pulse(pulseDuration, ease));
    }

    public void StopHighlightNebula()
    {
        StopRoutine(_nebulaHighlight);
        (_highlightNebula, _highlightStrength) = (null, 0f);
    }

    /// <summary>
    /// Writes out what the last Mix left in the two arrays. It does not read the pool, so it can
    /// follow ClearWeightedNebulae.
    /// </summary>
    public void ApplyNebulaFinalColors()
    {
        ApplyNebulaColors(_averageNebulaFinalColors, _nebulaSchemeTexture);
        ApplyNebulaColors(_averageTextFinalColors, _nebulaTextGradientSchemeTexture);
    }

    protected override void OnStarted() => _starfieldMat.Values.Set(StarfieldShaderParams.Seed, Rng.Value);

    protected override void OnLateFrame()
    {
        // The order matters: Mix needs the completed total, and the pool may be emptied only once
        // Mix has read it.
        FillRemainder();
        Mix();
        ClearWeightedNebulae();
        ApplyNebulaFinalColors();
        _starfieldMat.Values.Set(StarfieldShaderParams.NebulaeValueCorrection, NebulaeValueMult);
        _starfieldMat.Values.Set(StarfieldShaderParams.StarSecondaryColor, StarSecondaryColor);
    }

    private static void Accumulate(Vector4[] sums, Texture colors, float weight)
    {
        // Reads as many pixels as there are sums, so each scheme texture needs at least that many.
        // A red of 200 at a share of 0.6 and one of 100 at 0.4 add up to about 160.
        for (int i = 0; i < sums.Length; i++)
        {
            var (r, g, b, a) = colors.Pixels[i];
            sums[i] += new Vector4(r, g, b, a) * weight;
        }
    }

    private static void ApplyNebulaColors(Vector4[] colors, Texture texture)
    {
        // The casts drop the fraction. Shares that add up to 1 keep the sums within the range of a
        // byte.
        for (int i = 0; i < colors.Length; i++)
            texture.Pixels[i] = new Color32((byte)colors[i].X, (byte)colors[i].Y, (byte)colors[i].Z, (byte)colors[i].W);
        texture.Apply();
    }

    private void FillRemainder()
    {
        // Taken once, before the calls below raise the total. With 0.6 from bodies, 0.4 is left; a
        // highlight strength of 0.5 takes 0.2, and a multiplier of 0.25 then splits the other 0.2
        // into 0.15 for the locked nebula and 0.05 for the generic one.
        float remainder = 1f - _currentNebulaeTotalWeight;
        if (remainder <= 0f)
            return;

        if (_highlightNebula is not null)
        {
            AddWeightedNebula(_highlightNebula, remainder * _highlightStrength);
            remainder *= 1f - _highlightStrength;
        }

        // With nothing locked there is no one to share with, so the multiplier goes back to 1 and
        // the generic nebula gets all that is left.
        if (_overrideNebula is null)
            EnvironmentWeightMultiplier = 1f;
        else
            AddWeightedNebula(_overrideNebula, remainder * (1f - EnvironmentWeightMultiplier));
        AddWeightedNebula(GenericNebulaProperties, remainder * EnvironmentWeightMultiplier);
    }

    private void Mix()
    {
        Array.Clear(_averageNebulaFinalColors);
        Array.Clear(_averageTextFinalColors);
        Vector4 foregroundTop = default, foregroundBottom = default, backgroundTop = default, backgroundBottom = default;
        float dustPower = 0f, dustMultiplier = 0f;
        foreach (var (nebula, weight) in _weightedNebulaePool)
        {
            // Bodies may add up to more than 1, and the division brings them back: weights of 0.9
            // and 0.6 become shares of 0.6 and 0.4.
            float share = weight / _currentNebulaeTotalWeight;
            Accumulate(_averageNebulaFinalColors, nebula.ColorSchemeTexture, share);
            Accumulate(_averageTextFinalColors, nebula.TextFaceTexture, share);
            foregroundTop += nebula.ForegroundUITop.ToVector() * share;
            foregroundBottom += nebula.ForegroundUIBottom.ToVector() * share;
            backgroundTop += nebula.UIBackgroundTop.ToVector() * share;
            backgroundBottom += nebula.UIBackgroundBottom.ToVector() * share;
            dustPower += nebula.DustPower * share;
            dustMultiplier += nebula.DustMultiplier * share;
        }

        Shader.Globals.Set(UIShaderParams.BackgroundFirstColor, backgroundTop);
        Shader.Globals.Set(UIShaderParams.BackgroundSecondColor, backgroundBottom);
        // Left and right corners get the same colour, so the foreground gradient runs only from
        // top to bottom.
        Shader.Globals.Set(UIShaderParams.ForegroundTopLeft, foregroundTop);
        Shader.Globals.Set(UIShaderParams.ForegroundTopRight, foregroundTop);
        Shader.Globals.Set(UIShaderParams.ForegroundBottomLeft, foregroundBottom);
        Shader.Globals.Set(UIShaderParams.ForegroundBottomRight, foregroundBottom);
        _starfieldMat.Values.Set(StarfieldShaderParams.DustPower, dustPower);
        _starfieldMat.Values.Set(StarfieldShaderParams.DustMultiplier, dustMultiplier);
    }

    private IEnumerator Lock(Nebulae nebula, float duration)
    {
        _overrideNebula = nebula;
        for (float elapsed = 0f; elapsed < duration;)
        {
            // Time is added before the write, so the last pass reaches the clamp and leaves
            // exactly 0. With a duration of 2 seconds, the multiplier is 0.75 after half a second.
            elapsed += Time.Delta;
            EnvironmentWeightMultiplier = 1f - Maths.Clamp01(elapsed / duration);
            yield return null;
        }
    }

    private IEnumerator Release(float duration)
    {
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            EnvironmentWeightMultiplier = Maths.Clamp01(elapsed / duration);
            yield return null;
        }

        // The nebula goes only once the multiplier is back at 1. Without it, FillRemainder would
        // set the multiplier to 1 at once, and the fade would be lost.
        _overrideNebula = null;
    }

    private IEnumerator Pulse(float pulseDuration, Easing.Ease ease)
    {
        for (float elapsed = 0f; ;)
        {
            elapsed += Time.Delta;
            // One pulse goes up and down again, hence the factor 2: with a duration of 2 seconds,
            // the value before easing is 1 after one second and 0 after two. The loop has no end
            // of its own and runs until StopHighlightNebula.
            _highlightStrength = Easing.Lerp01(Maths.PingPong(2f * elapsed / pulseDuration, 1f), ease);
            yield return null;
        }
    }

    private readonly record struct NebulaeWeighted(Nebulae DynamicNebulae, float Weight);

    private static class UIShaderParams
    {
        public static readonly ShaderKey BackgroundFirstColor = "_BackgroundFirstColor";
        public static readonly ShaderKey BackgroundSecondColor = "_BackgroundSecondColor";
        public static readonly ShaderKey ForegroundTopLeft = "_ForegroundTopLeft";
        public static readonly ShaderKey ForegroundTopRight = "_ForegroundTopRight";
        public static readonly ShaderKey ForegroundBottomLeft = "_ForegroundBottomLeft";
        public static readonly ShaderKey ForegroundBottomRight = "_ForegroundBottomRight";
    }
}
