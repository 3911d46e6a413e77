namespace Velmoria.Engine;

/// <summary>
/// One play of a song, rendered a chunk at a time a little ahead of what is heard, so that a long track never lies in
/// memory whole. Its samples are exactly those of <see cref="Song.Render"/>, round after round. A worker renders; the sound
/// device's thread reads, only forwards, from any frame it started at.
/// </summary>
internal sealed class SongStream : IDisposable
{
    /// <summary>A second: far more than the device reads between two of its calls.</summary>
    public const int ChunkFrames = Waveform.Rate;

    /// <summary>The chunk being read, and those rendered ahead of it.</summary>
    private const int Slots = 3;

    private readonly Song _song;
    private readonly int _chunks;
    private readonly int _firstChunk;
    private readonly short[][] _slots = [.. Enumerable.Range(0, Slots).Select(_ => new short[ChunkFrames * 2])];
    private readonly SemaphoreSlim _free = new(Slots, Slots);
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _rendering;

    /// <summary>How many chunks are ready, counted from the first one played.</summary>
    private int _rendered;

    /// <summary>The chunk being read, counted the same way.</summary>
    private int _reading;

    /// <param name="frame">The frame that is heard first.</param>
    public SongStream(Song song, int frame)
    {
        _song = song;
        Frames = Waveform.FramesIn(song.Length);
        _chunks = (Frames + ChunkFrames - 1) / ChunkFrames;
        _firstChunk = Frames == 0 ? 0 : Math.Clamp(frame, 0, Frames - 1) / ChunkFrames;
        _rendering = Task.Run(RenderAhead);
    }

    /// <summary>Frames in one round.</summary>
    public int Frames { get; }

    /// <summary>Why the song could not be rendered, if it could not.</summary>
    public Exception? Failure => _rendering.IsFaulted ? _rendering.Exception.GetBaseException() : null;

    /// <summary>Reads a stereo frame, and lets go of the chunks before it. False while it is not rendered yet.</summary>
    public bool TryRead(int frame, out Vector2 sample)
    {
        sample = default;
        int chunk = frame / ChunkFrames;
        int ahead = (chunk - ChunkAt(_reading) + _chunks) % _chunks;
        if (_reading + ahead >= Volatile.Read(ref _rendered))
            return false;

        for (; ahead > 0; ahead--)
        {
            _reading++;
            _free.Release();
        }

        short[] samples = _slots[_reading % Slots];
        int index = (frame - chunk * ChunkFrames) * 2;
        sample = new Vector2(samples[index], samples[index + 1]);
        return true;
    }

    /// <summary>Reads a frame in the chunk after the one being read, or in that one, without letting go of anything.</summary>
    public bool TryPeek(int frame, out Vector2 sample)
    {
        sample = default;
        int chunk = frame / ChunkFrames;
        int ahead = (chunk - ChunkAt(_reading) + _chunks) % _chunks;
        if (ahead > 1 || _reading + ahead >= Volatile.Read(ref _rendered))
            return false;

        short[] samples = _slots[(_reading + ahead) % Slots];
        int index = (frame - chunk * ChunkFrames) * 2;
        sample = new Vector2(samples[index], samples[index + 1]);
        return true;
    }

    public void Dispose() => _stop.Cancel();

    private int ChunkAt(int count) => (_firstChunk + count) % _chunks;

    private async Task RenderAhead()
    {
        if (_chunks == 0)
            return;

        float gain = _song.Gain;
        var renderer = StartRound();
        var skipped = new short[ChunkFrames * 2];
        for (int chunk = 0; chunk < _firstChunk && !_stop.IsCancellationRequested; chunk++)
            renderer.Render(chunk * ChunkFrames, skipped);

        try
        {
            for (int count = 0; ; count++)
            {
                await _free.WaitAsync(_stop.Token).ConfigureAwait(false);
                int chunk = ChunkAt(count);
                int start = chunk * ChunkFrames;
                Span<short> samples = _slots[count % Slots].AsSpan(0, Math.Min(ChunkFrames, Frames - start) * 2);
                renderer.Render(start, samples);
                Waveform.Amplify(samples, gain);
                Volatile.Write(ref _rendered, count + 1);
                if (chunk == _chunks - 1)
                {
                    renderer.Forget();
                    renderer = StartRound();
                }
            }
        }
        finally
        {
            renderer.Forget();
        }
    }

    private SongRenderer StartRound()
    {
        var renderer = new SongRenderer(_song);
        renderer.RunUp();
        return renderer;
    }
}
