namespace Velmoria.Presentation;

/// <summary>Plays a sound for each way in which a damager's hit can turn out.</summary>
public sealed class PlaySoundOnHit : HitListener
{
    [Authored] private HitSFX[] _hitSfxs = [];

    private Dictionary<HitState, Sound?>? _replaced;

    /// <summary>The sounds in use, which abilities may replace.</summary>
    public Dictionary<HitState, Sound?> OnHitSfxs =>
        _replaced ??= _hitSfxs.ToDictionary(row => row.HitState, Sound? (row) => row.SFX);

    protected override void React(Hit hit, HitState state)
    {
        if (SoundOf(state) is { } sound)
            AudioSystem.Instance.Play(sound, Damager.Transform.Position);
    }

    /// <summary>Every bullet has one of these, so the table is made only for an ability that changes it.</summary>
    private Sound? SoundOf(HitState state)
    {
        if (_replaced is not null)
            return _replaced.GetValueOrDefault(state);
        foreach (var row in _hitSfxs)
        {
            if (row.HitState == state)
                return row.SFX;
        }

        return null;
    }

    /// <summary>The sound of one outcome.</summary>
    [Shared]
    public sealed class HitSFX
    {
        [Authored] private HitState _hitState;
        [Authored] private Sound _sfx = null!;

        public HitState HitState => _hitState;

        public Sound SFX => _sfx;
    }
}
