namespace Velmoria.Presentation;

/// <summary>Plays a sound for each way in which a damager's hit can turn out.</summary>
public sealed class PlaySoundOnHit : HitListener
{
    [Authored] private HitSFX[] _hitSfxs = [];

    /// <summary>The sounds in use, which abilities may replace.</summary>
    public Dictionary<HitState, Sound?> OnHitSfxs =>
        field ??= _hitSfxs.ToDictionary(row => row.HitState, Sound? (row) => row.SFX);

    protected override void React(Hit hit, HitState state)
    {
        if (OnHitSfxs.TryGetValue(state, out var sound))
            AudioSystem.Instance.Play(sound, Damager.Transform.Position);
    }

    /// <summary>The sound of one outcome.</summary>
    public sealed class HitSFX
    {
        [Authored] private HitState _hitState;
        [Authored] private Sound _sfx = null!;

        public HitState HitState => _hitState;

        public Sound SFX => _sfx;
    }
}
