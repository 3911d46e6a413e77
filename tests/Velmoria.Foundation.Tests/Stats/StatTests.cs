/*
 * Covers Stat arithmetic and change notices, the Stats component that gives an entity its stats,
 * and the way numbers and modifiers are authored and formatted. The first cases use bare Stat
 * objects, which listen to the StatModifier instances they hold, so a later change of a modifier's
 * Value reaches the stat. The entity cases need a TestRun with content, because templates are
 * loaded and copied there. They set authored values against defaults, and check which changes pass
 * from a template to a copy and which do not.
 */
using static Velmoria.StatModifier.Kind;

namespace Velmoria.Foundation.Tests;

public class StatTests
{
    [Fact]
    public void Modifiers_combine_and_a_zero_factor_can_be_taken_back()
    {
        var stat = new Stat(10f);
        stat.AddModifier(new(Flat, 5f));
        stat.AddModifier(new(MultiplierAdd, 0.5f));
        stat.AddModifier(new(MultiplierMultiply, 2f));
        // The additive factor applies to the base, the flat bonus joins afterwards and the
        // multiplier comes last: (10 × 1.5 + 5) × 2 = 40.
        Assert.Equal(40f, stat.Value);

        // Plain multiplication would give 0.02, but a factor this close to zero must yield exactly
        // 0.
        var factor = new StatModifier(MultiplierMultiply, 0.0005f);
        stat.AddModifier(factor);
        Assert.Equal(0f, stat.Value);
        // The stat must recover from the zero: 40 × 3 = 120. A running product that was divided by
        // the old factor could not get back from there.
        factor.Value = 3f;
        Assert.Equal(120f, stat.Value);
        factor.Value = 0f;
        Assert.Equal(0f, stat.Value);
        Assert.True(stat.RemoveModifier(factor));
        Assert.Equal(40f, stat.Value);
        Assert.False(stat.RemoveModifier(factor));
    }

    /// <summary>
    /// Adding one instance twice makes two separate holdings. The change to 3 gives 3 + 3 = 6 and
    /// raises the event once for each of them, and a removal takes away one, so the other still
    /// follows the change to 4.
    /// </summary>
    [Fact]
    public void A_modifier_held_twice_counts_and_notifies_twice()
    {
        var stat = new Stat();
        var bonus = new StatModifier(Flat, 1f);
        stat.AddModifier(bonus);
        stat.AddModifier(bonus);
        var raised = 0;
        stat.OnValueModified += _ => raised++;

        bonus.Value = 3f;
        Assert.Equal((6f, 2), (stat.Value, raised));
        stat.RemoveModifier(bonus);
        bonus.Value = 4f;
        Assert.Equal(4f, stat.Value);
    }

    /// <summary>
    /// The two modifiers are equal in value, so a removal that went by equality alone could let go
    /// of the wrong one. Here second must stop counting and first must go on.
    /// </summary>
    [Fact]
    public void Removing_a_held_modifier_leaves_its_equal_twin_working()
    {
        var stat = new Stat();
        var (first, second) = (new StatModifier(Flat, 5f), new StatModifier(Flat, 5f));
        stat.AddModifier(first);
        stat.AddModifier(second);

        stat.RemoveModifier(second);
        // Must not reach the stat any more. The removal of first below would otherwise leave 100
        // behind instead of 0.
        second.Value = 100f;
        first.Value = 7f;

        Assert.True(stat.RemoveModifier(first));
        Assert.Equal(0f, stat.Value);
    }

    [Fact]
    public void Removing_by_equality_releases_the_modifier_that_was_held()
    {
        var stat = new Stat();
        var held = new StatModifier(Flat, 5f);
        stat.AddModifier(held);

        // The argument is a new instance that equals the held one within a tolerance. The stat has
        // to stop listening to the held instance and not to the argument, or the change to 100
        // would still come through.
        Assert.True(stat.RemoveModifier(new(Flat, 5.0005f)));
        held.Value = 100f;

        Assert.Equal(0f, stat.Value);
    }

    [Fact]
    public void A_handler_may_remove_the_modifier_that_is_changing()
    {
        var (first, second) = (new Stat(), new Stat());
        var shared = new StatModifier(Flat, 1f);
        first.AddModifier(shared);
        second.AddModifier(shared);
        // Attached after both additions, so the change to 5 is what triggers it. It removes the
        // modifier while the change is being announced, and second must still hear of it.
        first.OnValueModified += stat => stat.RemoveModifier(shared);

        shared.Value = 5f;

        Assert.Equal((0f, 5f), (first.Value, second.Value));
    }

    [Fact]
    public void Each_instance_has_its_own_authored_stats_and_defaults_for_the_rest()
    {
        using var run = new TestRun("alien: !Template {Stats: {MaxHp: 30, Defense: 2}}");
        var template = Content.Load<Stats>("alien");
        var (one, other) = (Scene.Instantiate(template), Scene.Instantiate(template));

        one.Fetch(StatAttribute.MaxHp).AddModifier(new(Flat, 5f));

        Assert.Equal((35f, 30f), (one.FetchValue(StatAttribute.MaxHp), other.FetchValue(StatAttribute.MaxHp)));
        // The template gives no MovementSpeed, so the default of 0.5 applies. Fetching it twice
        // must return one object, or changes made through the first would be lost.
        Assert.Equal(0.5f, one.FetchValue(StatAttribute.MovementSpeed));
        Assert.Same(one.Fetch(StatAttribute.MovementSpeed), one.Fetch(StatAttribute.MovementSpeed));
        // A stat without an authored value or a default reads as 0. Two reads leave a single
        // warning.
        Assert.Equal(0f, one.FetchValue((StatAttribute)7));
        Assert.Equal(0f, one.FetchValue((StatAttribute)7));
        Assert.Equal(["No default value exists for stat: 7."], run.Warnings);

        // Reading a default first does not part later reads from the stat that is fetched and changed.
        Assert.Equal(0f, other.FetchValue(StatAttribute.BlockRate));
        other.Fetch(StatAttribute.BlockRate).BaseStat = 0.25f;
        Assert.Equal(0.25f, other.FetchValue(StatAttribute.BlockRate));
    }

    /// <summary>A stat that an entity fetched and changed is its own: a copy of the entity starts from the default again.</summary>
    [Fact]
    public void A_copy_of_an_entity_has_the_authored_stats_and_not_those_fetched()
    {
        using var run = new TestRun("alien: !Template {Stats: {MaxHp: 30}}");
        var original = Scene.Instantiate(Content.Load<Stats>("alien"));
        original.Fetch(StatAttribute.MovementSpeed).BaseStat = 3f;

        var copy = Scene.Instantiate(original);

        Assert.Equal((30f, 0.5f), (copy.FetchValue(StatAttribute.MaxHp), copy.FetchValue(StatAttribute.MovementSpeed)));
    }

    /// <summary>
    /// Copies share the authored table and make their own stats from it: a change to one reaches neither the template nor the
    /// next copy, and a copy of a changed entity starts from that entity's base values, though not from its modifiers.
    /// </summary>
    [Fact]
    public void A_copy_starts_from_the_base_values_of_its_original_as_they_are_now()
    {
        using var run = new TestRun("alien: !Template {Stats: {MaxHp: 30, Defense: 2}}");
        var template = Content.Load<Stats>("alien");
        var original = Scene.Instantiate(template);
        var maxHp = original.Fetch(StatAttribute.MaxHp);
        maxHp.BaseStat = 50f;
        maxHp.AddModifier(new(Flat, 5f));
        original.Fetch(StatAttribute.Defense).BaseStat = 7f;

        var copy = Scene.Instantiate(original);
        var fresh = Scene.Instantiate(template);

        // The original has 50 + 5 = 55. The copy takes the base of 50 without the modifier, and a
        // new instance of the template still starts at 30.
        Assert.Equal((55f, 50f, 30f), (original.FetchValue(StatAttribute.MaxHp), copy.FetchValue(StatAttribute.MaxHp), fresh.FetchValue(StatAttribute.MaxHp)));
        Assert.NotSame(maxHp, copy.Fetch(StatAttribute.MaxHp));
        Assert.Equal((7f, 2f, 2f), (copy.FetchValue(StatAttribute.Defense), fresh.FetchValue(StatAttribute.Defense), template.FetchValue(StatAttribute.Defense)));
        // Checks the other direction: a change to the copy reaches neither the original, which
        // keeps 7, nor later instances of the template, which keep 2.
        copy.Fetch(StatAttribute.Defense).BaseStat = 9f;
        Assert.Equal((7f, 2f), (original.FetchValue(StatAttribute.Defense), Scene.Instantiate(template).FetchValue(StatAttribute.Defense)));
    }

    [Fact]
    public void A_copycat_follows_its_source_until_it_is_destroyed()
    {
        using var run = new TestRun();
        var source = new Stat(10f);
        var bullet = new SceneObject("Bullet").Add<Stats>();
        bullet.CopycatStat(StatAttribute.MeleeDamage, source, 2f);
        var damage = bullet.Fetch(StatAttribute.MeleeDamage);

        source.AddModifier(new(Flat, 5f));
        // The copy is twice the source's final value, modifiers included: (10 + 5) × 2 = 30.
        Assert.Equal(30f, damage.Value);

        // The Stat object outlives its entity and keeps its last value. If it still followed the
        // source, it would read (100 + 5) × 2 = 210.
        bullet.Object.Destroy();
        run.Frames();
        source.BaseStat = 100f;
        Assert.Equal(30f, damage.Value);
    }

    [Fact]
    public void Content_writes_numbers_modifiers_and_sack_rows_in_short()
    {
        using var run = new TestRun("""
            tuning: !Tuning {damage: [5, 0.5], shots: 2, bonus: [MultiplierAdd, 0.25], pool: [magnet, [plating, 3]]}
            """);
        var tuning = Content.Load<Tuning>("tuning");

        // A pair holds the start value and the growth per level: 5 + 3 × 0.5 = 6.5. A single
        // number does not grow, so Shots stays 2 at level 3.
        Assert.Equal((6.5f, 2), (tuning.Damage.Get(3), tuning.Shots.Get(3)));
        Assert.Equal(new StatModifier(MultiplierAdd, 0.25f), tuning.Bonus);
        // A bare name gets weight 1 and amount 1. The second element of a pair sets the weight and
        // leaves the amount at 1.
        Assert.Equal([("magnet", 1, 1), ("plating", 3, 1)], tuning.Pool.Select(row => (row.Item, row.SingleWeight, row.Amount)));
    }

    /// <summary>
    /// The text depends on the attribute as well as on the kind: the same additive kind reads "of
    /// its value" for CriticalChance but not for MaxHp, and a flat change is a percentage for
    /// Resistance but a plain number for Defense. Signs are dropped, as -0.25 becomes "25%".
    /// </summary>
    [Theory]
    [InlineData(StatAttribute.CriticalChance, MultiplierAdd, 0.25f, "25% of its value")]
    [InlineData(StatAttribute.MaxHp, MultiplierAdd, -0.25f, "25%")]
    [InlineData(StatAttribute.MaxHp, MultiplierMultiply, 1.5f, "×1.50")]
    [InlineData(StatAttribute.Resistance, Flat, -0.1f, "10%")]
    [InlineData(StatAttribute.Defense, Flat, 3f, "3")]
    public void Modifiers_are_formatted(StatAttribute attribute, StatModifier.Kind kind, float value, string expected) =>
        Assert.Equal(expected, attribute.GetFormattedModifier(kind, value));

    /// <summary>
    /// Target of the !Tuning entry above. The content loader fills the authored properties, even
    /// though their setters are private.
    /// </summary>
    private sealed class Tuning : Asset
    {
        [Authored] public LevelFloat Damage { get; private set; }

        [Authored] public LevelInt Shots { get; private set; }

        [Authored] public StatModifier Bonus { get; private set; } = new();

        [Authored] public List<WeightedItem<string>> Pool { get; private set; } = [];
    }
}
