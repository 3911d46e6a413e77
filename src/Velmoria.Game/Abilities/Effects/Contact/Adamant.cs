namespace Velmoria.Abilities;

/// <summary>
/// Turns the holder into an immovable block that shrugs off hits, returns them to the attacker and heals from them. When it
/// ends, it pushes everything nearby away.
/// </summary>
public sealed class Adamant : Ability<Adamant.LocalData>
{
    private const float ReflectedCritDamage = 2f;

    private static readonly List<Collider> TargetsBuffer = new(32);

    [Authored] private Material _reinforcedMat = null!;

    /// <summary>Of the damage received, before the holder's own defences. Likewise the healing.</summary>
    [Authored] private float _reflectedDmgRatio = 1f;

    [Authored] private float _recoverFromDmgRatio = 1f;

    /// <summary>The impulse.</summary>
    [Authored] private float _pushMagnitude = 1f;

    /// <summary>Units.</summary>
    [Authored] private float _pushRadius = 1f;

    /// <summary>Whose hits are returned, and who is pushed.</summary>
    [Authored] private LayerSet _reflectMask;

    [Authored] private ParticleEmitter _endPs = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("reflected damage ratio", _reflectedDmgRatio)
            .Percent("recover damage ratio", _recoverFromDmgRatio);

    protected override void Activate(LocalData data)
    {
        data.Health.OnHitReceived += data.Reflect;
        data.Health.Stats.Fetch(StatAttribute.Resistance).AddModifier(data.DmgNegationBuff);
        data.Sr.Material = _reinforcedMat;
        data.Movement?.Stop();
        data.Shooter?.Stop();
        data.Rb.Type = BodyType.Static;
        data.PreviousPosition = new RememberedPoint(data.Rb.Position);
    }

    /// <summary>Each deactivation frees the holder and pushes, also while another activation still holds it.</summary>
    protected override void Deactivate(LocalData data)
    {
        data.Health.OnHitReceived -= data.Reflect;
        data.Health.Stats.Fetch(StatAttribute.Resistance).RemoveModifier(data.DmgNegationBuff);
        data.Movement?.Resume();
        data.Shooter?.Resume();
        if (Scene.IsUnloading)
            return;

        data.Sr.Material = data.PreviousMaterial;

        // Death ends the effect too, and has pinned the wreck where it is to revive.
        if (!data.Health.IsDead)
            data.Rb.Type = BodyType.Dynamic;
        data.Rb.Position = data.PreviousPosition.Position;
        Instantiate(_endPs, data.Target);
        PushAway(data.Rb.Position);
    }

    private void PushAway(Vector2 center)
    {
        Physics.OverlapCircle(center, _pushRadius, new ContactFilter(_reflectMask), TargetsBuffer);
        foreach (var collider in TargetsBuffer)
            collider.Body?.AddImpulse((collider.Body.Position - center).Normalized * _pushMagnitude);
        TargetsBuffer.Clear();
    }

    /// <summary>The holder's parts, and the look that it had when this was first activated on it.</summary>
    public sealed class LocalData : AbilityLocalData<Adamant>
    {
        public LocalData(Adamant ability, Transform target, int level) : base(ability, target, level)
        {
            Health = target.Require<Health>();
            Rb = target.Require<Body>();
            Sr = target.Get<Player>()?.Sr ?? target.Require<SpriteRenderer>();
            Movement = target.Get<Movement>();
            Shooter = target.Get<Shooter>();
            PreviousMaterial = Sr.Material;
        }

        public StatModifier DmgNegationBuff { get; } = new(StatModifier.Kind.Flat, 1f);
        public Health Health { get; }
        public Body Rb { get; }
        public SpriteRenderer Sr { get; }
        public Movement? Movement { get; }
        public Shooter? Shooter { get; }
        public RememberedPoint PreviousPosition { get; set; }
        public Material? PreviousMaterial { get; }

        public void Reflect(Hit hit)
        {
            if (!hit.Owner.Exists() || !hit.Owner.TryGet(out Health? attacker)
                || attacker == hit.TargetHealth || !Ability._reflectMask.Has(hit.Owner.Layer))
            {
                return;
            }

            var damage = Ability._reflectedDmgRatio * hit.ResolvedDamage;
            var reflected = new Hit(Target.Object, Target.Object, attacker, hit.Point, damage, critRate: 0f, ReflectedCritDamage);
            reflected.Resolve(isCritical: false);
            attacker.TakeHit(reflected);
            Health.RecoverFlatHp(Ability._recoverFromDmgRatio * hit.ResolvedDamage);
        }
    }
}
