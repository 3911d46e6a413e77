/*
 * Test turns each authored DebugHit into a Hit, resolves it and passes it to its target, in array
 * order. A spawned player is required even when each hit names its own target.
 */
namespace Velmoria.Match;

/// <summary>Deals hits that were written by hand, by default to the ship.</summary>
public sealed class HitTester : Component
{
    [Authored] private DebugHit[] _debugHits = [];
    [Authored] private PlayerSystem _playerSystem = null!;

    public void Test()
    {
        if (!_playerSystem.IsPlayerSpawned)
        {
            Log.Warning("Can test only with player alive!");
            return;
        }

        foreach (var debugHit in _debugHits)
        {
            // The fallback is stored in the DebugHit itself, because ToHit reads the target from
            // there and throws without one.
            debugHit.TargetHealth = debugHit.TargetHealth.OrNull() ?? _playerSystem.Player.Health;
            var hit = debugHit.ToHit();
            // Resolved before it is dealt, and never as a critical, whatever the authored rate.
            hit.Resolve(isCritical: false);
            hit.TargetHealth.TakeHit(hit);
        }
    }

    /// <summary>The makings of a hit.</summary>
    public sealed class DebugHit
    {
        [Authored] private SceneObject? _owner;
        [Authored] private SceneObject? _from;
        [Authored] private Vector2 _point;
        [Authored] private float _damage;
        [Authored] private float _critRate;
        [Authored] private float _critDamage;

        [Authored] public Health? TargetHealth { get; set; }

        /// <summary>
        /// A missing owner or source throws and ends Test there, with the earlier hits already
        /// dealt.
        /// </summary>
        public Hit ToHit() => new(
            _owner ?? throw new InvalidOperationException("DebugHit.ToHit: Owner is null"),
            _from ?? throw new InvalidOperationException("DebugHit.ToHit: From is null"),
            TargetHealth ?? throw new InvalidOperationException("DebugHit.ToHit: TargetHealth is null"),
            _point,
            _damage,
            _critRate,
            _critDamage);
    }
}
