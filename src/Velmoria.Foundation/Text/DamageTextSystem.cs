/*
 * Takes a label from the pool for each hit, gives it digits, size, gradient and position, then
 * ticks it every frame until it reports that it is done. OnCreated must run before Pool, since it
 * builds the pool and sorts the scalings that the lookup relies on. The pool's callbacks, Take and
 * Release, keep the list of shown labels in step with what is out of the pool, and OnFrame walks
 * that list.
 */
using System.Globalization;

namespace Velmoria;

/// <summary>Shows a pooled floating number for each hit, larger and hotter for greater damage.</summary>
public sealed class DamageTextSystem : LazyReference<DamageTextSystem>
{
    private const int MaxPooledTexts = 10_000;

    /// <summary>The digits of each damage shown so far, up to this many, since the same few come again and again.</summary>
    private readonly string?[] _numbers = new string?[4096];

    private readonly List<DamageText> _damageTexts = [];

    [Authored] private DamageText _damageText = null!;
    [Authored] private int _defaultPoolCapacity = 64;
    [Authored] private List<DamageScaling> _damageScalings = [];

    /// <summary>The first also serves for any style that is not listed.</summary>
    [Authored] private List<FontSizeStyle> _fontSizeStyles = [];

    private ObjectPool<DamageText> _pool = null!;

    /// <summary>
    /// Turning this off only stops new numbers; those already shown still tick to their end.
    /// </summary>
    public bool ShowDamages { get; set; } = true;

    public void Pool(int damage, Vector2 point, int styleId)
    {
        if (!ShowDamages)
            return;

        var scaling = ScalingOf(damage);
        var number = _pool.Take();
        number.Text.Text = DigitsOf(damage);
        number.Text.FontSize = scaling.SizeMultiplier * BaseFontSizeOf(styleId);
        number.Text.Gradient = scaling.Gradient;
        number.Tr.Position = point;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _pool = new ObjectPool<DamageText>(
            () => Instantiate(_damageText), Take, Release, number => number.Object.Destroy(), MaxPooledTexts);
        _damageTexts.EnsureCapacity(_defaultPoolCapacity);
        // ScalingOf returns the first threshold that is not below the damage, so ascending order
        // is what makes it the tightest fit. With thresholds 10 and 50, damage 10 takes the first
        // and 11 the second.
        _damageScalings = [.. _damageScalings.OrderBy(scaling => scaling.MaxDamageThreshold)];
    }

    protected override void OnFrame()
    {
        // Runs backwards because releasing a label removes it from this list, which shifts only
        // entries already visited.
        for (int i = _damageTexts.Count - 1; i >= 0; i--)
        {
            if (!_damageTexts[i].Tick(Time.Delta))
                _pool.Release(_damageTexts[i]);
        }
    }

    private void Take(DamageText number)
    {
        number.Show();
        _damageTexts.Add(number);
    }

    private void Release(DamageText number)
    {
        number.Hide();
        _damageTexts.Remove(number);
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so a single comparison guards both ends of
    /// the array: 4095 is cached, while 4096 and -1 are formatted anew each time.
    /// </summary>
    private string DigitsOf(int damage) => (uint)damage < _numbers.Length
        ? _numbers[damage] ??= damage.ToString(CultureInfo.InvariantCulture)
        : damage.ToString(CultureInfo.InvariantCulture);

    private DamageScaling ScalingOf(int damage)
    {
        foreach (var scaling in _damageScalings)
        {
            if (damage <= scaling.MaxDamageThreshold)
                return scaling;
        }

        // Damage above the highest threshold keeps the last look. The list must hold at least one
        // entry.
        return _damageScalings[^1];
    }

    private float BaseFontSizeOf(int styleId)
    {
        foreach (var style in _fontSizeStyles)
        {
            if (style.StyleId == styleId)
                return style.FontSize;
        }

        return _fontSizeStyles[0].FontSize;
    }

    /// <summary>The look of damage up to a threshold.</summary>
    public sealed class DamageScaling
    {
        [Authored] public TextGradient? Gradient { get; init; }
        [Authored] public int MaxDamageThreshold { get; init; } = 10;
        [Authored] public float SizeMultiplier { get; init; } = 1f;
    }

    /// <summary>The size of one kind of hit's numbers.</summary>
    public sealed class FontSizeStyle
    {
        [Authored] public int StyleId { get; init; }

        /// <summary>World units.</summary>
        [Authored] public float FontSize { get; init; } = 0.1f;
    }
}
