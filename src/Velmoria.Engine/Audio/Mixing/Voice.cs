namespace Velmoria.Engine;

/// <summary>One play of a clip. The main thread steers it; the sound device's thread reads it out.</summary>
internal sealed class Voice
{
    private Task<Waveform>? _waveform;
    private SongStream? _stream;
    private double _cursor;
    private Vector2 _heardGains;
    private bool _isHeld;
    private bool _loops;
    private float _speed;
    private volatile bool _isReleased;
    private volatile bool _isPlayingOut;

    public SoundSource? Owner { get; private set; }

    public AudioClip? Clip { get; private set; }

    public BusChannel? Channel { get; private set; }

    public Vector2 Gains { get; private set; }

    public int Priority { get; private set; }

    public bool IsFree => _waveform is null && _stream is null;

    /// <summary>Whether the device has yet to play its first sample.</summary>
    public bool IsFresh => !IsFree && !_isReleased && !_loops && _cursor == 0;

    public void Begin(SoundSource source, BusChannel channel, Vector2 gains)
    {
        Detach();
        Owner = source;
        source.Voice = this;
        Clip = source.Clip!;
        Channel = channel;
        Priority = source.Priority;
        _cursor = (double)source.Position * Waveform.Rate;
        Stop();
        if (Clip is Song song)
            _stream = new SongStream(song, (int)_cursor);
        else
            _waveform = Clip.RenderInBackground();
        _heardGains = _cursor == 0 && !source.Loop ? gains : Vector2.Zero;
        _isReleased = false;
        _isPlayingOut = false;
    }

    public void Steer(Vector2 gains, float speed, bool loops, bool isHeld)
    {
        Gains = gains;
        _speed = speed;
        _loops = loops;
        _isHeld = isHeld;
    }

    /// <summary>Ends the voice with a fade too short to hear, since a cut would click.</summary>
    public void Release()
    {
        _isReleased = true;
        Detach();
    }

    /// <summary>Leaves the voice to reach the end of its clip: the device runs a little behind the game.</summary>
    public void PlayOut()
    {
        _isPlayingOut = true;
        Detach();
    }

    /// <summary>Returns why the clip could not be rendered, once, and frees the voice.</summary>
    public Exception? TakeFailure()
    {
        Exception? failure = _waveform?.Exception?.GetBaseException() ?? _stream?.Failure;
        if (failure is not null)
            Stop();

        return failure;
    }

    public void MixInto(Span<Vector2> block)
    {
        var isReleased = _isReleased;
        var isHeld = _isHeld && !_isPlayingOut;
        var isStill = (isReleased || isHeld) && (_heardGains == Vector2.Zero || _cursor == 0);
        var hasEnded = false;
        var isReady = _stream is { } stream
            ? stream.Frames == 0 || stream.TryPeek(Math.Min((int)_cursor, stream.Frames - 1), out _)
            : _waveform!.IsCompletedSuccessfully;
        if (!isStill && isReady)
        {
            var target = isReleased || isHeld ? Vector2.Zero : Gains;
            hasEnded = !Read(block, target);
            _heardGains = target;
        }

        if (isReleased || hasEnded)
            Stop();
    }

    private void Stop()
    {
        _stream?.Dispose();
        _stream = null;
        _waveform = null;
    }

    /// <summary>Returns false once the clip has ended. A song that is not rendered that far yet waits, silent.</summary>
    private bool Read(Span<Vector2> block, Vector2 targetGains)
    {
        Waveform? waveform = _stream is null ? _waveform!.Result : null;
        var frames = _stream?.Frames ?? waveform!.Frames;
        var gains = _heardGains / Waveform.FullScale;
        var ramp = (targetGains - _heardGains) / (Waveform.FullScale * block.Length);
        foreach (ref Vector2 output in block)
        {
            if (_cursor >= frames)
            {
                if (!_loops || _isPlayingOut || frames == 0)
                    return false;

                _cursor %= frames;
            }

            var index = (int)_cursor;
            var next = index + 1 < frames ? index + 1 : 0;
            Vector2 here, after;
            if (waveform is not null)
                (here, after) = (FrameAt(waveform, index), FrameAt(waveform, next));
            else if (!_stream!.TryRead(index, out here) || !_stream.TryPeek(next, out after))
                return true;

            gains += ramp;
            output += gains * Vector2.Lerp(here, after, (float)(_cursor - index));
            _cursor += _speed;
        }

        return true;
    }

    private static Vector2 FrameAt(Waveform waveform, int index) => waveform.Channels == 1
        ? new Vector2(waveform.Samples[index])
        : new Vector2(waveform.Samples[index * 2], waveform.Samples[index * 2 + 1]);

    private void Detach()
    {
        Owner?.Voice = null;
        Owner = null;
    }
}
