namespace Velmoria.Abilities;

/// <summary>Slows time while the ship hits harder and takes less, and then takes its price in hit points.</summary>
/// <remarks>
/// It acts on the ship whatever its target, and there is one time scale: so the definition keeps the one routine.
/// </remarks>
public sealed class MaximumOverdrive : Ability
{
    [Authored] private float _newTimeScale = 1f;

    /// <summary>On the ranged damage.</summary>
    [Authored] private StatModifier _shootDmgBuff = new();

    /// <summary>On the resistance.</summary>
    [Authored] private StatModifier _dmgMitigation = new();

    /// <summary>Seconds of game time.</summary>
    [Authored] private float _duration;

    /// <summary>A share of the hit points that the ship has at the end.</summary>
    [Authored] private float _hpPercentageLossAtEnd;

    [Authored] private Sound? _startSFX;
    [Authored] private Sound? _dmgTakeSFX;

    private Routine? _maxOverdrive;
    private Action? _removeBuffs;

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Seconds("duration", _duration)
        .Percent("time scale", _newTimeScale - 1f)
        .Percent("shoot damage", _shootDmgBuff.Value)
        .Percent("damage mitigation", _dmgMitigation.Value)
        .Percent("hp percentage loss", _hpPercentageLossAtEnd);

    public override void Activate(AbilityLocalData data)
    {
        if (_maxOverdrive is { IsRunning: true })
        {
            _maxOverdrive.Stop();
            _removeBuffs?.Invoke();
        }

        var player = PlayerSystem.Instance.Player;
        _maxOverdrive = player.StartRoutine(Overdrive(player));
    }

    /// <summary>
    /// Attaches a copy, since a shared modifier would keep the stats of every ship that was cut off in overdrive.
    /// </summary>
    private static Action Attach(Stat stat, StatModifier modifier)
    {
        var copy = new StatModifier(modifier.ModifierKind, modifier.Value);
        stat.AddModifier(copy);
        return () => stat.RemoveModifier(copy);
    }

    private IEnumerator Overdrive(Player player)
    {
        AudioSystem.Instance.Play(_startSFX);
        _removeBuffs = Attach(player.Stats.Fetch(StatAttribute.Resistance), _dmgMitigation)
            + Attach(player.Shooter.Stats.Fetch(StatAttribute.RangedDamage), _shootDmgBuff);
        yield return SetTimeScale(_newTimeScale);
        yield return Wait.Seconds(_duration);
        yield return SetTimeScale(1f);

        _removeBuffs();
        _removeBuffs = null;
        player.Health.ReduceHp(player.Health.Hp * _hpPercentageLossAtEnd);
        AudioSystem.Instance.Play(_dmgTakeSFX);
    }

    /// <summary>Waits out a pause that began in this frame, which a new scale would break and its end would overwrite.</summary>
    private static IEnumerator SetTimeScale(float scale)
    {
        while (TimeSystem.Instance.IsGamePaused)
            yield return null;
        TimeSystem.SetTimeScale(scale);
    }
}
