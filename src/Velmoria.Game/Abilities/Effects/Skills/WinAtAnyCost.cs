namespace Velmoria.Abilities;

/// <summary>A barrage that repeats as often as the run's gold can pay for, up to a limit.</summary>
public sealed class WinAtAnyCost : Ability
{
    [Authored] private FormationNode _formationNode = null!;

    /// <summary>At least 1.</summary>
    [Authored] private LevelInt _goldConsumptionPerRepetition = new(1, 0);

    [Authored] private LevelInt _maxRepetitions = new(0, 0);

    /// <summary>Each bullet's share of the target's ranged damage.</summary>
    [Authored] private LevelFloat _bulletImpactDmgRatioPlayer = new(1f, 0f);

    [Authored] private Sound? _repetitionSfx;

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("gold consumption", _goldConsumptionPerRepetition.Get(level))
        .With("max repetitions", _maxRepetitions.Get(level))
        .Percent("dmg ratio", _bulletImpactDmgRatioPlayer.Get(level));

    public override void Activate(AbilityLocalData data)
    {
        var stats = data.Target.Require<Stats>();
        FormationSystem.Instance.Play(new FormationContext(_formationNode, data.Target)
            .WithModifiedFormation(node => node.RepeatTimes = Pay(data.Level))
            .WithObjectSpawnAction(bullet => OnSpawn(bullet, stats, data.Level))
            .WithRepetitionBeginAction(OnRepetition));
    }

    /// <summary>Takes the gold, and returns the number of repetitions that it bought.</summary>
    private int Pay(int level)
    {
        var gold = GameSessionResources.Instance.Gold;
        var price = Math.Max(_goldConsumptionPerRepetition.Get(level), 1);
        var repetitions = Math.Min(_maxRepetitions.Get(level), gold.Amount / price);
        gold.Amount -= repetitions * price;
        return repetitions;
    }

    private void OnSpawn(Health bullet, Stats stats, int level) =>
        bullet.Get<Damager>()?.OffensiveStats.Inherit(stats, _bulletImpactDmgRatioPlayer.Get(level));

    private void OnRepetition() => AudioSystem.Instance.Play(_repetitionSfx);
}
