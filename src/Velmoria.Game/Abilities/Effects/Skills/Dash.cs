namespace Velmoria.Abilities;

/// <summary>Hurls the target forwards for a moment, invincible and ramming with a share of its ranged damage.</summary>
public sealed class Dash : Ability<Dash.LocalData>
{
    /// <summary>Units per second.</summary>
    [Authored] private LevelFloat _dashSpeed = new(0f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _dashDuration = new(0f, 0f);

    /// <summary>The share of the ranged damage that is added to the melee damage.</summary>
    [Authored] private LevelFloat _collisionDamageRatio = new(1f, 0.25f);

    [Authored] private float _colliderSizeMultiplier = 1f;

    /// <summary>A trail, which is stopped when the dash ends and should then destroy itself.</summary>
    [Authored] private ParticleEmitter? _spatialDashPs;

    /// <summary>Units from the target's centre.</summary>
    [Authored] private Vector2 _particleSystemOffset;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Seconds("dash duration", _dashDuration.Get(level))
        .Percent("collision damage", _collisionDamageRatio.Get(level));

    protected override void Activate(LocalData data) => data.Health.StartRoutine(Run(data));

    /// <summary>Boxes and circles only. Dividing, rather than multiplying by the inverse, gives back the sizes exactly.</summary>
    private static void ScaleColliders(List<Collider> colliders, float factor, bool isRestoring)
    {
        foreach (var collider in colliders)
        {
            if (collider is BoxCollider box)
                box.Size = isRestoring ? new Vector2(box.Size.X / factor, box.Size.Y / factor) : box.Size * factor;
            else if (collider is CircleCollider circle)
                circle.Radius = isRestoring ? circle.Radius / factor : circle.Radius * factor;
        }
    }

    /// <summary>Dashes that overlap are one long dash, which the last of them ends.</summary>
    private IEnumerator Run(LocalData data)
    {
        if (data.IsRunningStacks++ == 0)
            BeginDash(data);
        data.Movement.Rb.Velocity = data.Target.Up * _dashSpeed.Get(data.Level);

        yield return Wait.Seconds(_dashDuration.Get(data.Level));
        if (--data.IsRunningStacks == 0)
            EndDash(data);
    }

    private void BeginDash(LocalData data)
    {
        data.Health.InvincibilityStacks++;
        data.CollDmgBuff.Attach(_collisionDamageRatio.Get(data.Level));
        data.Movement.Stop();
        if (_spatialDashPs is not null)
        {
            data.DashPSClone = Instantiate(_spatialDashPs, data.Target);
            data.DashPSClone.Transform.LocalPosition = _particleSystemOffset;
        }

        data.Colliders.Clear();
        data.Colliders.AddRange(data.Movement.Rb.Colliders);
        ScaleColliders(data.Colliders, _colliderSizeMultiplier, isRestoring: false);
    }

    private void EndDash(LocalData data)
    {
        data.Health.InvincibilityStacks--;
        data.CollDmgBuff.Detach();
        data.Movement.Resume();
        data.DashPSClone.OrNull()?.Stop();
        data.Movement.Rb.Velocity = Vector2.Zero;
        ScaleColliders(data.Colliders, _colliderSizeMultiplier, isRestoring: true);
    }

    /// <summary>The dash under way on one target.</summary>
    public sealed class LocalData(Dash ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Health Health { get; } = target.Require<Health>();
        public Movement Movement { get; } = target.Require<Movement>();
        public RammingBuff CollDmgBuff { get; } = new(target.Require<Health>().Stats);
        public List<Collider> Colliders { get; } = [];
        public ParticleEmitter? DashPSClone { get; set; }
        public int IsRunningStacks { get; set; }
    }
}
