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

    private sealed class FrozenBody(TimeFreeze ability, Transform target, int level) : LocalData(ability, target, level)
    {
        private readonly Body? _rb = target.Get<Body>();
        private BodyType _previousBodyType;
        private int _freezes;

        public void Pin()
        {
            if (_freezes++ > 0 || !_rb.Exists())
                return;

            _previousBodyType = _rb.Type;
            _rb.Type = BodyType.Static;
        }

        public void Release()
        {
            if (--_freezes == 0 && _rb.Exists())
                _rb.Type = _previousBodyType;
        }
    }
}
