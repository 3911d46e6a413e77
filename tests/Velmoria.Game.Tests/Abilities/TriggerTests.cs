/*
 * Plays scripts of named events against a trigger and compares when it fires. BeginWith builds an
 * ability of the wanted trigger type that gives the empty "mark", and activates it once. Play
 * looks each word up in Events, runs it and writes a star for each mark it brought, so a script is
 * both the input and the expected result. Timing is part of every script, because some events let
 * the clock run while others happen within a frame.
 */
using System.Reflection;
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>Each trigger against the real event that it waits for.</summary>
public sealed class TriggerTests
{
    /// <summary>
    /// The actions look up the ship when they are called, so this shared table works in each new
    /// run. A wait is slightly longer than a second so that a cooldown of whole seconds has surely
    /// run out after as many waits.
    /// </summary>
    private static readonly Dictionary<string, Action<GameRun>> Events = new()
    {
        ["hit"] = run => Wound(run, 10f),
        ["graze"] = run => Wound(run, 0f),
        ["halve"] = _ => Ship.Health.ReduceHp(Ship.Health.Hp / 2f),
        ["heal"] = _ => Ship.Health.RecoverFlatHp(1f),
        ["levels"] = _ => Ship.ExperienceLevel.IncrementByLevels(2),
        ["skill0"] = _ => Launch(0),
        ["skill1"] = _ => Launch(1),
        ["energy"] = _ => Ship.Skills.SkillContainers[0].IncrementEnergy(1f),
        ["exp"] = _ => Pick("pickup-exp"),
        ["gold"] = _ => Pick("pickup-gold"),
        ["item"] = _ => UseItem(),
        ["planet"] = _ => Universe.Instance.TotalPlanetsHarvested++,
        ["defense"] = _ => Stat(StatAttribute.Defense).BaseStat++,
        ["alien"] = _ => EntitySpawner.Instance.SpawnEntity(Content.Load<Health>("mite"), Ship.Tr.Position + Vector2.One, 0f),
        ["shot"] = Shoot,
        ["wait"] = run => run.Seconds(1.05),
    };

    /// <param name="script">Events in order. A star marks each that fires the trigger.</param>
    [Theory]
    [InlineData("OnHitsReceived", "", "hit* graze hit* halve")]
    [InlineData("OnHitsReceived", "maxHpRatioToTrigger: 0.5, cooldownFromActivation: 1", "hit halve hit* hit wait hit*")]
    [InlineData("OnHpLoss", "maxHpRatioToTrigger: 0.5", "halve halve* heal")]
    [InlineData("OnHeal", "cooldownPerActivation: 1", "halve heal* heal wait heal*")]
    [InlineData("OnLevelUp", "", "levels*")]
    [InlineData("OnSkillUse", "onAnySkillUse: false, skillIndex: 1", "skill0 skill1*")]
    [InlineData("OnPickup", "filterPickupsThatTriggerAbility: true, filterPickups: pickup-gold", "exp gold* gold wait gold*")]
    [InlineData("OnItemUse", "", "item* item*")]
    [InlineData("OnEntitySpawn", "tags: tag-alien, triggerOnOwner: true", "shot alien*")]
    [InlineData("OnShoot", "triggerAfterShots: 2", "shot shot* shot shot*")]
    [InlineData("OnNextShot", "", "wait shot* shot")]
    public void An_event_trigger_fires_when_it_should_and_not_once_deactivated(string trigger, string fields, string script)
    {
        // In "hit halve hit* hit wait hit*" the first hit comes above half the hit points, the
        // next hit below it fires, the one after falls into the cooldown of 1 s, and the last
        // comes after it. Going up two levels in one step earns a single star.
        using var run = BeginWith(trigger, fields);
        Play(run, script);

        // Without the stars, the same events must bring no mark at all.
        Deactivate("test");
        Play(run, script.Replace("*", ""));
    }

    /// <summary>
    /// The first firing is checked before the script begins. Two items then cut the cooldown of 3
    /// to its minimum of 1, so one wait is enough, while the next cycle takes three again. Planets
    /// and stat points remain, so they shorten the later cycles too: two waits each time.
    /// </summary>
    [Theory]
    [InlineData("ItemsUsage", "cdPerActivation: 3, minCd: 1", "item item wait* wait wait wait*")]
    [InlineData("Pickups", "cdPerActivation: 3, minCd: 2", "gold gold gold wait wait* wait wait wait*")]
    [InlineData("EnergyGain", "cdPerActivation: 3, minCd: 1", "energy wait wait* wait wait wait*")]
    [InlineData("PlanetsDepleted", "cooldownPerActivation: 3, minimumCooldown: 1", "planet wait wait* wait wait*")]
    [InlineData("Stat", "cdPerActivation: 3, statAttribute: Defense", "defense defense wait wait* wait wait*")]
    public void A_periodic_trigger_is_hurried_by_its_cause(string cause, string fields, string script)
    {
        using var run = BeginWith($"OvertimeReducedBy{cause}", fields);
        // With the recharge paused and the energy at zero, the scripted gain is the only one that
        // can hurry the trigger.
        Ship.Skills.PauseEnergyRecharge();
        Ship.Skills.SkillContainers[0].SetEnergy(0f);
        run.Frames(2);
        Assert.Equal(1, Marks());

        Play(run, script);
    }

    [Fact]
    public void A_trigger_hurried_by_pickups_begins_with_no_cooldown_that_a_first_pickup_raises_to_the_minimum()
    {
        using var run = BeginWith("OvertimeReducedByPickups", "cdPerActivation: 3, minCd: 2");
        // No frame runs between the activation and the pickup, so the trigger has not fired yet.
        // The pickup lifts the cooldown from 0 to the minimum of 2, and the first mark comes on
        // the second wait instead of at once.
        Play(run, "gold wait wait* wait wait wait*");
    }

    /// <summary>
    /// In three frozen frames a cooldown of 0 fires three times. One gain of energy clears only the
    /// present cooldown, so it fires once and then waits for time that does not pass. One depleted
    /// planet lowers each cooldown to 0, hence three again.
    /// </summary>
    [Theory]
    [InlineData("Overtime", "cooldownPerActivation: 0", "", 3)]
    [InlineData("OvertimeReducedByEnergyGain", "cdPerActivation: 3, cdReductionPerEnergyGain: 3, minCd: 0", "energy", 1)]
    [InlineData("OvertimeReducedByPlanetsDepleted", "cooldownPerActivation: 3, cooldownReducedPerPlanetDepleted: 3, minimumCooldown: 0", "planet", 3)]
    public void A_periodic_trigger_takes_its_step_also_in_frames_without_game_time(
        string trigger, string fields, string cause, int firings)
    {
        using var run = BeginWith(trigger, fields);
        Ship.Skills.PauseEnergyRecharge();
        Ship.Skills.SkillContainers[0].SetEnergy(0f);
        run.Frames(2);
        try
        {
            // The time scale holds from the frame after.
            Time.Scale = 0f;
            run.Frames();
            var before = Marks();
            if (cause != "")
                Events[cause](run);
            run.Frames(3);
            Assert.Equal(before + firings, Marks());
        }
        finally
        {
            // The scale is static, so it must be put back even when the assertion fails, or time
            // would stand still for whatever runs next.
            Time.Scale = 1f;
        }
    }

    /// <param name="amount">Planets harvested, or points of defence.</param>
    [Theory]
    [InlineData("PlanetsDepleted", "", 0, 7, 13f)]
    [InlineData("PlanetsDepleted", "cooldownReducedPerPlanetDepleted: [1, 0.5]", 1, 7, 9.5f)]
    [InlineData("PlanetsDepleted", "", 0, 30, 2f)]
    [InlineData("Stat", "statAttribute: Defense", 0, 5, 15f)]
    [InlineData("Stat", "statAttribute: Defense, minimumCooldown: [2, 4]", 1, 25, 6f)]
    public void A_cooldown_is_shortened_by_each_planet_or_point_of_the_stat_down_to_its_minimum(
        string cause, string fields, int level, int amount, float cooldown)
    {
        using var run = BeginWith($"OvertimeReducedBy{cause}", fields);
        var trigger = Content.Load<Ability>("test");
        var entry = AbilitySystem.Instance.Find(Ship.Tr, trigger)!;
        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, trigger, level);
        Universe.Instance.TotalPlanetsHarvested = amount;
        Stat(StatAttribute.Defense).BaseStat = amount;
        // The expected numbers count on a defence without other modifiers, so this is checked
        // first.
        Assert.Equal(amount, Stat(StatAttribute.Defense).Value);

        // All rows start from a cooldown of 20. Seven planets at 1 each leave 13; at level 1 each
        // takes 1 + 0.5, so 20 - 10.5 = 9.5. Thirty planets would go below zero and stop at the
        // minimum of 2, and 25 points of defence stop at 2 + 4 = 6.
        Assert.Equal(cooldown, trigger switch
        {
            TriggerAbilityOvertimeReducedByPlanetsDepleted planets =>
                planets.ComputeEffectiveCooldown((TriggerAbilityOvertimeReducedByPlanetsDepleted.LocalData)entry.LocalData),
            var stat => ((TriggerAbilityOvertimeReducedByStat)stat)
                .ComputeEffectiveCooldown((TriggerAbilityOvertimeReducedByStat.LocalData)entry.LocalData),
        });
    }

    [Fact]
    public void A_cooldown_in_force_outlasts_a_level_change_of_the_planets_trigger()
    {
        using var run = BeginWith("OvertimeReducedByPlanetsDepleted", "cooldownPerActivation: [3, 10], minimumCooldown: 1");
        run.Frames(2);
        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 1);
        // The cooldown of 3 began before the level change and still ends on the third wait. The
        // next one follows the new level with 3 + 10 = 13, so three more waits bring nothing.
        Play(run, "wait wait wait* wait wait wait");
    }

    [Fact]
    public void Each_end_of_a_harvest_trigger_lets_the_next_harvest_through()
    {
        using var run = BeginWith("OnHarvestingStart", "activationCooldown: 5");
        // This is the second usage, so one deactivation leaves the trigger running. It must also
        // clear the cooldown of 5 s, or the next harvest would earn no star.
        Activate("test");
        var gatherBegin = typeof(PlanetResourceHarvesting).GetField("OnGatherBegin", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // Calls the event's subscribers through its private field, without a real harvest. With no
        // subscribers nothing happens, and Play then reports the missing star. Setting by index,
        // unlike Add, also works if the shared table already has the key.
        Events["harvest"] = _ => (gatherBegin.GetValue(PlanetResourceHarvesting.Instance) as Delegate)?.DynamicInvoke(null, false);
        Play(run, "harvest* harvest");

        Deactivate("test");
        Play(run, "harvest* harvest");
    }

    /// <summary>
    /// Empty fields leave a trailing comma in the braces, which YAML allows. The trigger is already
    /// active on return, but no frame has run since.
    /// </summary>
    private static GameRun BeginWith(string trigger, string fields)
    {
        var run = Begin($"mark: !CombinedAbility []\ntest: !TriggerAbility{trigger} {{abilityToTrigger: mark, {fields}}}");
        Scene.Find<TalentChoicePanel>()!.Destroy();
        run.Frames();
        Activate("test");
        return run;
    }

    /// <summary>
    /// The words run one after another while Join walks the lazy query. A trigger that fires twice
    /// writes two stars and fails as well, and a failure shows the whole script as it was really
    /// played.
    /// </summary>
    private static void Play(GameRun run, string script)
    {
        var played = script.Replace("*", "").Split(' ').Select(name =>
        {
            var before = Marks();
            Events[name](run);
            return name + new string('*', Marks() - before);
        });
        Assert.Equal(script, string.Join(' ', played));
    }

    /// <summary>
    /// A strike during invincibility would be refused, so this first waits it out. That takes game
    /// time, which also counts towards a trigger's cooldown.
    /// </summary>
    private static void Wound(GameRun run, float damage)
    {
        run.Until(() => Ship.Health.InvincibilityStacks == 0);
        Strike(Ship.Health, damage);
    }

    private static void Launch(int index)
    {
        Ship.Skills.SkillContainers[index].FullyCharge();
        Ship.Skills.SkillContainers[index].LaunchSkill();
    }

    private static void Pick(string kind)
    {
        PickupSystem.Instance.SpawnPickup(Content.Load<PickupKind>(kind), Ship.Tr.Position, 10f);
        Ship.Collector.CollectNearbyPickups(1f);
    }

    /// <summary>
    /// An item is obtained only when the slot is empty, and the cooldown is reset before each use
    /// so that two uses can follow directly.
    /// </summary>
    private static void UseItem()
    {
        var (items, slot) = (ItemSystem.Instance, ItemSystem.Instance.InventoryFastSlots[0]);
        if (slot.Item is null)
            items.TryObtainItem(Content.Load<Item>("item-cherry-bomb"), Ship.Tr);
        items.ResetActiveItemsCooldowns();
        slot.TryUseItem();
    }

    /// <summary>
    /// Holds the stick only until a bullet appears and then lets go, so that one word in a script
    /// stands for one shot. The two frames at the end let the release take effect.
    /// </summary>
    private static void Shoot(GameRun run)
    {
        var bullets = RecordBullets();
        run.Host.Input.Tilt(Stick.Right, Vector2.UnitY);
        run.Until(() => bullets.Count > 0);
        run.Host.Input.Tilt(Stick.Right, Vector2.Zero);
        run.Frames(2);
    }
}
