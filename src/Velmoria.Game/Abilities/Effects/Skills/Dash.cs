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
    private static void ScaleColliders(LocalData data, float factor, bool isRestoring)
    {
        for (var i = 0; i < data.AttachedColliders; i++)
        {
            if (data.Colliders[i] is BoxCollider box)
                box.Size = isRestoring ? new Vector2(box.Size.X / factor, box.Size.Y / factor) : box.Size * factor;
            else if (data.Colliders[i] is CircleCollider circle)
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
        data.CurrentRatio = _collisionDamageRatio.Get(data.Level);
        data.MeleeDamage.AddModifier(data.CollDmgBuff);
        data.FollowRangedDamage(data.RangedDamage);
        data.RangedDamage.OnValueModified += data.FollowRangedDamage;
        data.Movement.Stop();
        if (_spatialDashPs is not null)
        {
            data.DashPSClone = Instantiate(_spatialDashPs, data.Target);
            data.DashPSClone.Transform.LocalPosition = _particleSystemOffset;
        }

        data.CollectColliders();
        ScaleColliders(data, _colliderSizeMultiplier, isRestoring: false);
    }

    private void EndDash(LocalData data)
    {
        data.Health.InvincibilityStacks--;
        data.MeleeDamage.RemoveModifier(data.CollDmgBuff);
        data.RangedDamage.OnValueModified -= data.FollowRangedDamage;
        data.Movement.Resume();
        data.DashPSClone.OrNull()?.Stop();
        data.Movement.Rb.Velocity = Vector2.Zero;
        ScaleColliders(data, _colliderSizeMultiplier, isRestoring: true);
    }

    /// <summary>The dash under way on one target.</summary>
    public sealed class LocalData : AbilityLocalData
    {
        public LocalData(Dash ability, Transform target, int level) : base(ability, target, level)
        {
            Health = target.Require<Health>();
            Movement = target.Require<Movement>();
            MeleeDamage = Health.Stats.Fetch(StatAttribute.MeleeDamage);
            RangedDamage = Health.Stats.Fetch(StatAttribute.RangedDamage);
        }

        public Health Health { get; }
        public Movement Movement { get; }
        public Stat MeleeDamage { get; }
        public Stat RangedDamage { get; }

        /// <summary>On the melee damage while the dash lasts.</summary>
        public StatModifier CollDmgBuff { get; } = new(StatModifier.Kind.Flat);

        /// <summary>The share of the ranged damage that this dash rams with, fixed when it begins.</summary>
        public float CurrentRatio { get; set; }

        /// <summary>The body's colliders when the dash began; the first <see cref="AttachedColliders"/> are in use.</summary>
        public Collider[] Colliders { get; } = new Collider[8];

        public int AttachedColliders { get; private set; }
        public ParticleEmitter? DashPSClone { get; set; }
        public int IsRunningStacks { get; set; }

        public void FollowRangedDamage(Stat rangedDamage) => CollDmgBuff.Value = rangedDamage.Value * CurrentRatio;

        /// <summary>Takes at most as many as <see cref="Colliders"/> holds, and leaves any further ones their size.</summary>
        public void CollectColliders()
        {
            var attached = Movement.Rb.Colliders;
            AttachedColliders = Math.Min(attached.Count, Colliders.Length);
            for (var i = 0; i < AttachedColliders; i++)
                Colliders[i] = attached[i];
        }
    }
}
