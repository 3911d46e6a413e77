namespace Velmoria.Engine;

/// <summary>
/// Plays one clip at a time. Playback follows the host's real-time clock and never the sound device, so it is the same
/// with a device and without one.
/// </summary>
public sealed class SoundSource : Component
{
    private AudioClip? _clip;
    private double _position;
    private bool _isPaused;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
            {
                Stop();
                _clip = value;
            }
        }
    }

    public AudioBus? Bus { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>When voices run out, those with the highest number give way.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>The distance, in units, at which the two curves end.</summary>
    public float MaxDistance { get; set; } = 5f;

    /// <summary>Volume over the normalised distance. None fades evenly to silence.</summary>
    public Curve? Rolloff { get; set; }

    /// <summary>How much the position matters, from 0 to 1, over the normalised distance. None is flat.</summary>
    public Curve? SpatialBlend { get; set; }

    /// <summary>False while the source itself is paused; a paused listener does not change it.</summary>
    public bool IsPlaying => IsStarted && !_isPaused;

    /// <summary>Seconds into the clip. Set it to seek, also before playing.</summary>
    public float Position
    {
        get => (float)_position;
        set
        {
            _position = Math.Clamp(value, 0f, _clip?.Length ?? 0f);
            Voice?.Release();
            NeedsVoice = IsStarted;
        }
    }

    internal bool IsStarted { get; private set; }

    internal bool NeedsVoice { get; set; }

    internal Voice? Voice { get; set; }

    internal float Speed => MathF.Max(Pitch * (Bus?.TotalPitch ?? 1f), 0f);

    /// <summary>Starts the clip, from its beginning if it was already under way.</summary>
    public void Play()
    {
        if (IsStarted)
            Stop();

        if (_clip is not null && IsActiveAndEnabled)
        {
            IsStarted = true;
            NeedsVoice = true;
            Mixer.Sources.Add(this);
        }
    }

    public void Stop()
    {
        Voice?.Release();
        Finish();
    }

    public void Pause() => _isPaused = IsStarted;

    /// <summary>Continues after <see cref="Pause"/>. A stopped source stays stopped.</summary>
    public void Resume() => _isPaused = false;

    internal void Advance(float seconds)
    {
        // A source that was started in this frame has not been heard yet.
        if (_isPaused || NeedsVoice)
            return;

        var length = _clip!.Length;
        _position += seconds * Speed;
        if (Loop && length > 0f)
        {
            _position %= length;
        }
        else if (_position >= length)
        {
            Voice?.PlayOut();
            Finish();
        }
    }

    /// <summary>The left and right gains for a listener at that point, or for none.</summary>
    internal Vector2 GainsFor(Vector2? listener)
    {
        var gain = Mute ? 0f : Math.Clamp(Volume, 0f, 1f) * (Bus?.TotalGain ?? 1f);
        if (SpatialBlend is null || listener is null || MaxDistance <= 0f)
            return new Vector2(gain);

        var offset = (Transform.Position - listener.Value) / MaxDistance;
        var distance = MathF.Min(offset.Length(), 1f);
        var blend = SpatialBlend.Evaluate(distance);
        var rolloff = Math.Clamp(Rolloff?.Evaluate(distance) ?? 1f - distance, 0f, 1f);
        var pan = Math.Clamp(offset.X * 2f, -1f, 1f) * _clip!.PanWidth * blend;
        return gain * float.Lerp(1f, rolloff, blend) * Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One);
    }

    protected override void OnDisabled() => Stop();

    private void Finish()
    {
        if (IsStarted)
            Mixer.Sources.Remove(this);

        IsStarted = false;
        NeedsVoice = false;
        Voice = null;
        _isPaused = false;
        _position = 0;
    }
}
