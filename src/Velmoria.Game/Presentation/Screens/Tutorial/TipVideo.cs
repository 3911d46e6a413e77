namespace Velmoria.Presentation;

/// <summary>A tip's moving picture: a looping clip that plays on its own sprites, in real time.</summary>
public sealed class TipVideo : Component
{
    [Authored, ShortForm] private AnimationClip _clip = null!;

    private BoundClip? _prepared;
    private double? _startTime;

    /// <summary>Raised with the reason when the clip cannot be played.</summary>
    public event Action<string>? Failed;

    public bool IsPrepared => _prepared is not null;

    /// <summary>Shows the first frame.</summary>
    public void Prepare()
    {
        if (_clip.Length <= 0f)
        {
            Failed?.Invoke("The clip is empty");
            return;
        }

        _prepared ??= new BoundClip(_clip, Object);
        _prepared.Apply(0f);
    }

    public void Play() => _startTime = Time.ExactRealElapsed;

    public void Stop() => _startTime = null;

    protected override void OnFrame()
    {
        if (_startTime is { } start)
            _prepared?.Apply((float)((Time.ExactRealElapsed - start) % _clip.Length));
    }
}
