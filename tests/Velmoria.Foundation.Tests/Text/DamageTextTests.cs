/*
 * Checks the floating damage numbers that DamageTextSystem puts on screen: their size, their
 * animation and their reuse. The authored content supplies one number template with three
 * animation states, two font styles and three damage scalings. A case calls Pool and then either
 * steps the number by hand with Tick or lets the run advance it. Number and Alpha read the
 * outcome.
 */
namespace Velmoria.Foundation.Tests;

public sealed class DamageTextTests : IDisposable
{
    private readonly TestRun _run = new("""
        number: !Template
          WorldLabel:
          DamageText:
            easeTransitions: [{scale: 1}, {scale: 2, duration: 0.1}, {scale: 4, alpha: 0, duration: 0.2}]
        scene: !Template
          DamageTextSystem:
            damageText: number
            fontSizeStyles: [{styleId: 0, fontSize: 1}, {styleId: 1, fontSize: 10}]
            damageScalings:
              - {maxDamageThreshold: 1000, sizeMultiplier: 3}
              - {maxDamageThreshold: 10, sizeMultiplier: 1}
              - {maxDamageThreshold: 100, sizeMultiplier: 2}
        """);

    /// <summary>
    /// Fails unless the scene yields exactly one number, so repeated Pool calls must not leave a
    /// second one to be found.
    /// </summary>
    private static DamageText Number => Assert.Single(Scene.FindAll<DamageText>());
    private static float Alpha => Number.Text.Mesh.Colors[0].A;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Size is the style's font size times the multiplier of the lowest threshold that still covers
    /// the damage, though the thresholds are authored out of order. So 11 in style 1 gives 10 × 2 =
    /// 20. The unknown style 7 uses font size 1, and damage above 1000 keeps the multiplier 3.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(11, 1, 20)]
    [InlineData(1000, 7, 3)]
    [InlineData(50_000, 0, 3)]
    public void Damage_and_style_decide_the_size(int damage, int style, float size)
    {
        DamageTextSystem.Instance.Pool(damage, new Vector2(3, 4), style);

        Assert.Equal((damage.ToString(), size, new Vector2(3, 4)), (Number.Text.Text, Number.Text.FontSize, Number.Tr.Position));
    }

    [Fact]
    public void Time_beyond_one_segment_carries_into_the_next()
    {
        DamageTextSystem.Instance.Pool(5, default, 0);

        // The first segment takes 0.1 of this, and 0.05 goes to the second. The next tick makes
        // that 0.1 of 0.2, which is halfway: scale 3 and alpha 0.5. Another 0.11 passes the end,
        // so Tick returns false.
        Assert.True(Number.Tick(0.15f));
        Assert.True(Number.Tick(0.05f));
        Assert.Equal(3, Number.Tr.LocalScale.X, 0.001f);
        Assert.Equal(0.5f, Alpha, 0.01f);
        Assert.False(Number.Tick(0.11f));
    }

    [Fact]
    public void A_finished_number_hides_and_comes_back_opaque_unless_numbers_are_off()
    {
        var system = DamageTextSystem.Instance;
        system.Pool(5, default, 0);
        // Longer than the 0.3 seconds of the whole animation, so the number has faded out before
        // it is used again.
        _run.Seconds(0.4f);

        system.ShowDamages = false;
        system.Pool(5, default, 0);
        Assert.False(Number.Text.Enabled);

        system.ShowDamages = true;
        system.Pool(5, default, 0);
        Assert.True(Number.Text.Enabled);
        Assert.Equal(1, Alpha);
    }
}
