namespace Velmoria.Cosmos;

/// <summary>Sets a body drifting and tumbling, with one physics step's force.</summary>
public sealed class RandomForceOnStart : Component
{
    [Authored] private Body _rb = null!;

    /// <summary>A force of 50 gives a mass of 1 a speed of one unit a second.</summary>
    [Authored] private FloatRange _magnitudeRange;

    [Authored] private FloatRange _torqueRange;
    [Authored] private bool _autoOnStart = true;

    public void ApplyRandomForce()
    {
        _rb.AddForce(Rng.Direction * Rng.Range(_magnitudeRange.Min, _magnitudeRange.Max));
        _rb.AddTorque(Rng.Range(_torqueRange.Min, _torqueRange.Max));
    }

    protected override void OnStarted()
    {
        if (_autoOnStart)
            ApplyRandomForce();
    }
}
