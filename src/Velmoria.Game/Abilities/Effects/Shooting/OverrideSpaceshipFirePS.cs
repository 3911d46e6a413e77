namespace Velmoria.Abilities;

/// <summary>Gives the player's ship other engine flames while it lasts, whoever holds it.</summary>
public sealed class OverrideSpaceshipFirePS : Ability<OverrideSpaceshipFirePS.LocalData>
{
    /// <summary>Units from the ship's centre.</summary>
    [Authored] private Vector2 _localPos;

    [Authored] private ParticleEmitter[] _overrideFirePs = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data) => data.PlayerMovement.OverrideFirePS(_overrideFirePs, _localPos);

    protected override void Deactivate(LocalData data) => data.PlayerMovement.RemoveOverrideFirePS();

    /// <summary>The ship's engines.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        // A trait starts before the player system knows its ship.
        public PlayerMovement PlayerMovement { get; } = target.Get<PlayerMovement>() ?? PlayerSystem.Instance.Player.Movement;
    }
}
