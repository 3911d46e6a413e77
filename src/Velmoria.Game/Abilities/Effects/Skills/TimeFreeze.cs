namespace Velmoria.Abilities;

/// <summary>A stun that also pins the target in place, so that nothing can push it.</summary>
public sealed class TimeFreeze : Stun
{
    public override LocalData GetLocalData(Transform target, int level) => new FrozenBody(this, target, level);

    protected override void Activate(LocalData data)
    {
        base.Activate(data);
        ((FrozenBody)data).Pin();
    }

    protected override void Deactivate(LocalData data)
    {
        // First, since a static body would ignore the velocity that a movement resumes with.
        ((FrozenBody)data).Release();
        base.Deactivate(data);
    }

    /// <summary>
    /// Each activation pins the body, and each deactivation gives it back the type that it had when this data was made, also
    /// while another activation still holds the target.
    /// </summary>
    private sealed class FrozenBody : LocalData
    {
        public FrozenBody(TimeFreeze ability, Transform target, int level) : base(ability, target, level)
        {
            Rb = target.Get<Body>();
            PreviousBodyType = Rb?.Type ?? BodyType.Dynamic;
        }

        public Body? Rb { get; }

        /// <summary>The body's type when this data was made.</summary>
        public BodyType PreviousBodyType { get; }

        public void Pin()
        {
            if (Rb.Exists())
                Rb.Type = BodyType.Static;
        }

        public void Release()
        {
            if (Rb.Exists())
                Rb.Type = PreviousBodyType;
        }
    }
}
