namespace Velmoria.Presentation;

/// <summary>Plays a sound for each way in which a damager's hit can turn out.</summary>
public sealed class PlaySoundOnHit : HitReaction
{
    [Authored] private HitSFX[] _hitSfxs = [];

    protected override void React(Hit hit, HitState state)
    {
        foreach (var row in _hitSfxs)
        {
            if (row.HitState == state)
                AudioSystem.Instance.Play(row.SFX, Damager.Transform.Position);
        }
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
