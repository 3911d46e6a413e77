/*
 * Checks the counters the ship carries through a match: invincibility stacks, heat, experience
 * with its levels, and skill energy. The tests start from the quiet match of Begin, set base stats
 * directly to get round numbers, and compare the counters or the labels on the HUD that show them.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>What the ship keeps count of: invincibility, heat, experience and energy.</summary>
public sealed class ShipStateTests
{
    [Fact]
    public void A_ship_that_died_while_invincible_is_protected_again_after_its_revival()
    {
        using var run = Begin();
        GameSessionSaveSystem.Instance.Data.Revivals = 1;
        // This hit leaves the ship invincible, and it dies in that state. Once the stacks are back
        // at 0, a hit must get through and protect against the next one, as before the death.
        Strike(Ship.Health, 1f);
        Ship.Health.Die();
        run.Until(() => Ship.Health.IsAlive);
        run.Until(() => Ship.Health.InvincibilityStacks == 0);

        Assert.True(Strike(Ship.Health, 1f));
        Assert.False(Strike(Ship.Health, 1f));
    }

    [Fact]
    public void Heat_is_resisted_falls_faster_away_from_its_source_and_kills_at_the_threshold()
    {
        using var run = Begin();
        Stat(StatAttribute.HeatResistance).BaseStat = 0.5f;
        Ship.Heat.ModifyHeatLevel(40f);
        run.Seconds(2);
        // Resistance turns the 40 into 20, of which two seconds take away about 15.
        Assert.Equal(5f, Ship.Heat.Level, 0.3f);

        Ship.Heat.ModifyHeatLevel(200f);
        Assert.True(Ship.Health.IsDead);
    }

    [Fact]
    public void One_gain_announces_all_its_levels_at_once_and_a_restored_total_none()
    {
        using var run = Begin();
        var experience = Ship.ExperienceLevel;
        var announced = new List<int>();
        experience.OnLevelChange += (_, levels) => announced.Add(levels);
        Stat(StatAttribute.ExpMultiplier).BaseStat = 2f;
        var saved = experience.GetExpToReachLevel(3) + 1f;

        experience.RestoreExp(saved);
        Assert.Equal((saved, 3), (experience.Exp, experience.CurrentLevel));
        Assert.Equal("3", OnHud<Label>("Level/Number").Text);

        // The multiplier of 2 doubles the gain, so half the distance is enough to go from level 3
        // to 6. The list holds a single 3, which also shows that RestoreExp announced nothing.
        experience.IncrementExp((experience.GetExpToReachLevel(6) - saved) / 2f);
        Assert.Equal([3], announced);
    }

    [Fact]
    public void A_levels_cost_is_the_first_cost_scaled_as_a_whole_to_the_last_bit()
    {
        using var run = Begin();
        var experience = Ship.ExperienceLevel;

        // With 30 and 1.15, level 10 costs 30 x (1 + 9 x 1.15) = 340.49997 in single precision, not 30 + 30 x 1.15 x 9 = 340.5,
        // and the 1852.5 to reach level 11 comes to 1852.4999: a total of 1852.4999 is enough for it.
        experience.Exp = 1852.4999f;

        Assert.Equal((340.49997f, 11), (experience.GetExpNeededToBeatLevel(10), experience.CurrentLevel));
    }

    [Fact]
    public void A_skill_key_spends_a_charge_keeps_the_progress_and_says_why_it_refuses()
    {
        using var run = Begin();
        var skill = Ship.Skills.SkillContainers[0];
        // Without this pause, recharging would shift the energy that the percentages below depend
        // on.
        Ship.Skills.PauseEnergyRecharge();
        // This is one charge and 0.999 of the next. The first press takes the charge, and the
        // second is refused at 99%, rounded down and not up to 100.
        skill.Energy = skill.Skill.EnergyCost * 1.999f;

        PressKey();
        Assert.Equal(0, skill.EnergyCharges);
        PressKey();
        Assert.Equal("99%", OnHud<Label>("FirstSkill/Refusal").Text);

        skill.FullyCharge();
        Ship.Health.Die();
        PressKey();
        Assert.Equal("ERROR", OnHud<Label>("FirstSkill/Refusal").Text);
        // A refusal for being dead must not cost the charge.
        Assert.True(skill.IsFullyCharged);

        void PressKey()
        {
            run.Host.Input.Tap(Key.Q);
            run.Frames(3);
        }
    }
}
