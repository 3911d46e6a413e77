namespace Velmoria.Match;

/// <summary>Gives its entity a main target: the nearest living one in range.</summary>
public sealed class TargetDetection : Component
{
    [Authored] private bool _automaticDetection = true;

    /// <summary>Checks a second.</summary>
    [Authored] private float _detectionCheckFrequency = 30f;

    [Authored, ShortForm] private TargetDetectionSystem _targetDetectionSystem = new();

    private float _elapsedTime;

    public TargetDetectionSystem DetectionSystem => _targetDetectionSystem;

    public DetectionTarget MainTarget { get; set; }

    public bool HasTarget => MainTarget.IsSet;

    public void FetchTarget()
    {
        _targetDetectionSystem.TryGetTarget(Transform, out var target);
        MainTarget = target;
    }

    /// <summary>Whether it has a target, or could have one now.</summary>
    public bool HasPossibleTarget() => HasTarget || _targetDetectionSystem.TryGetTarget(Transform, out _);

    protected override void OnFrame()
    {
        if (!_automaticDetection)
            return;

        var period = 1f / _detectionCheckFrequency;
        _elapsedTime += Time.Delta;
        if (_elapsedTime < period)
            return;

        _elapsedTime -= period;
        FetchTarget();
    }
}
