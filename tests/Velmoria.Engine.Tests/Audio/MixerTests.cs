/*
 * Checks the mixer by the samples it puts out. Speakers stands in for the audio device: it keeps
 * the callback that the mixer passes to Start, and the tests call it to pull sound on their own
 * thread. Play starts a source on the shared bus, Listen pulls a stretch of stereo frames, and
 * Level reduces them to one loudness. Calls of Listen continue the same sound, so their lengths
 * add up to a position in the clip.
 */
namespace Velmoria.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = IAudioOutput.SampleRate;
    /// <summary>
    /// The root mean square of a sine is its peak divided by the square root of 2, and Sine peaks
    /// at half of full scale: about 0.354.
    /// </summary>
    private const float SteadyLevel = 0.5f / 1.41421f;

    private readonly Speakers _speakers = new();
    private readonly TestRun _run;
    /// <summary>
    /// The parent lets tests set volumes on two levels, which must multiply.
    /// </summary>
    private readonly AudioBus _bus = new() { Parent = new AudioBus() };

    /// <summary>
    /// The speakers must be in the host before the engine starts, or Fill would stay null.
    /// </summary>
    public MixerTests() => _run = new TestRun(prepare: host => host.Audio = _speakers);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Bus volumes are in decibels: -6.0206 halves the amplitude and -20 leaves a tenth. In the
    /// last row the pitch is 1.5 * 0.5, so 400 Hz becomes 300.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 1f)]
    [InlineData(2f, 1f, -6.0206f, 0.5f)]
    [InlineData(1.5f, 0.5f, -20f, 0.1f)]
    public void Source_and_buses_multiply_pitch_and_volume(float pitch, float busPitch, float masterDecibels, float gain)
    {
        var source = Play(new Sine(400));
        source.Pitch = pitch;
        source.Volume = 0.5f;
        _bus.Pitch = busPitch;
        _bus.Parent!.Volume = masterDecibels;

        var heard = Listen(0.5);

        Assert.Equal(SteadyLevel * 0.5f * gain, Level(heard), 0.002f);
        // Each rise through zero is one cycle; half a second was heard, hence the doubling below.
        var cycles = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.Equal(400 * pitch * busPitch, cycles * 2f, 3f);
    }

    [Fact]
    public void Positioned_sounds_fade_and_pan_and_follow_an_origin_shift()
    {
        new SceneObject("Ears").Add<SoundListener>();
        var source = Play(new Sine(400) { PanWidth = 0.5f });
        source.SpatialBlend = Curve.Constant(1f);
        source.MaxDistance = 4f;
        source.Transform.Position = new Vector2(-2f, 0f);
        // The shift moves listener and source alike, so they stay 2 apart. That is half of
        // MaxDistance and halves the peak of 0.5 to 0.25 on the left.
        Scene.ShiftOrigin(new Vector2(100f, 0f));

        var heard = Listen(0.1);

        Assert.Equal(0.25f, heard.Max(frame => frame.X), 0.002f);
        Assert.Equal(0.125f, heard.Max(frame => frame.Y), 0.002f);
    }

    [Fact]
    public void Stopping_muting_and_pausing_fall_silent_without_a_click()
    {
        // Pausing the listener silences everything and is not undone, so it has to come last.
        Action<SoundSource>[] ways = [s => s.Stop(), s => s.Mute = true, s => s.Pause(), _ => Mixer.IsListenerPaused = true];
        foreach (var silence in ways)
        {
            // A quarter of a 25 Hz cycle takes 0.01 s, so the sound is silenced right at its peak,
            // where a sudden stop would be loudest.
            var source = Play(new Sine(25));
            var before = Listen(0.01);
            silence(source);
            // The last frame from before is included, so that a jump between the two buffers would
            // be noticed too.
            Vector2[] heard = [before[^1], .. Listen(0.02)];

            Assert.True(heard[0].X > 0.49f);
            Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First.X, pair.Second.X, 0.01f));
            Assert.Equal(0f, Level(Listen(0.02)));
        }
    }

    [Fact]
    public void Seeking_moves_the_samples_and_only_a_loop_outlasts_its_clip()
    {
        var source = Play(new Sine(400));
        source.Position = 0.9f;
        // A tenth of a second is left of the clip; skipping a ninth allows a small margin after
        // its end.
        Assert.Equal(0f, Level(Listen(0.2)[(Rate / 9)..]));

        source.Loop = true;
        source.Position = 0.9f;
        Assert.Equal(SteadyLevel, Level(Listen(0.2)[(Rate / 10)..]), 0.002f);
    }

    [Theory]
    [InlineData(200, 0.95f, 1.01f)]
    [InlineData(8000, 0f, 0.03f)]
    public void The_low_pass_takes_only_high_notes(int hertz, float least, float most)
    {
        Play(new Sine(hertz));
        _bus.LowPassCutoff = 1000f;
        // This stretch is thrown away, so that the filter has settled before the level is
        // measured.
        Listen(0.3);

        Assert.InRange(Level(Listen(0.1)) / SteadyLevel, least, most);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    public void Distortion_flattens_the_wave_at_any_volume(float decibels)
    {
        Play(new Sine(400));
        _bus.Volume = decibels;
        _bus.Distortion = 0.2f;

        var heard = Listen(0.1);

        // Peak over level is 1.41 for a sine and 1 for a square wave; about 1.2 is a flattened
        // sine. The same range at -30 decibels shows that the bus volume does not change the
        // shape.
        Assert.InRange(heard.Max(frame => frame.X) / Level(heard), 1.15f, 1.25f);
    }

    [Fact]
    public void A_crowd_neither_clips_nor_keeps_an_important_sound_out()
    {
        // Unlimited, 60 peaks of 0.5 could add up to 30. The clips are separate ones, because
        // repeats of a single clip are held to two.
        var crowd = Enumerable.Range(0, 60).Select(i => Play(new Sine(200 + i))).ToList();
        Assert.InRange(Listen(0.1).Max(frame => MathF.Abs(frame.X)), 0.9f, 0.96f);

        var music = Play(new Sine(400));
        music.Priority = 0;
        music.Volume = 0.1f;
        Listen(0.1);
        crowd.ForEach(source => source.Stop());
        // The mix gets time to recover from the crowd. In all, 0.9 s are heard after the music
        // starts, which its one-second clip just covers.
        Listen(0.7);

        Assert.Equal(SteadyLevel * 0.1f, Level(Listen(0.1)), 0.002f);
    }

    [Fact]
    public void One_clip_started_many_times_at_once_is_heard_twice()
    {
        var clip = new Sine(400);
        for (var i = 0; i < 10; i++)
            Play(clip).Volume = 0.1f;

        // Two copies in step add up to 2 * 0.1 of the steady level.
        Assert.Equal(SteadyLevel * 0.2f, Level(Listen(0.1)), 0.002f);
    }

    [Fact]
    public void A_song_is_heard_as_its_whole_rendering_while_it_streams()
    {
        var song = new Song
        {
            Tempo = 150,
            Parts = new()
            {
                ["lead"] = new SongPart { Instrument = new Instrument { Layers = [new Tone()] }, Echo = 0.5f, Reverb = 0.3f },
            },
            Sections = [new SongSection { Name = "a", Chords = "Am F", Play = { ["lead"] = "1:3 3:5 5:8" } }],
        };
        song.OnLoaded();
        short[] whole = song.Render().Samples;
        _ = song.Gain;
        var source = Play(song);
        source.Volume = 0.5f;
        // Play takes effect in the mixer with the next frame of the engine.
        _run.Frames();
        var heard = new float[whole.Length];
        var frame = new float[2];
        // Samples alternate between left and right, so i / 2 is the frame.
        for (var i = 0; i < heard.Length; i += 2)
        {
            if (i / 2 % SongStream.ChunkFrames == 0)
                Thread.Sleep(50);

            // Each frame is asked for until the stream has rendered it: the device would hear silence meanwhile.
            do
            {
                _speakers.Fill!(frame);
            }
            while (frame[0] == 0 && frame[1] == 0 && (whole[i] != 0 || whole[i + 1] != 0));

            (heard[i], heard[i + 1]) = (frame[0], frame[1]);
        }

        var loudest = 0f;
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.Equal(whole[i] * 0.5f / short.MaxValue, heard[i], 1e-6f);
            loudest = MathF.Max(loudest, heard[i]);
        }

        Assert.InRange(loudest, 0.3f, 0.45f);
        // The song must span more than three chunks, or the joins between them would hardly be
        // tested.
        Assert.True(whole.Length / 2 > 3 * SongStream.ChunkFrames);
    }

    /// <summary>
    /// Only the left channel counts.
    /// </summary>
    private static float Level(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.X * frame.X));

    private SoundSource Play(AudioClip clip)
    {
        // Waiting for the rendering keeps the start of the sound from depending on a background
        // thread.
        clip.RenderInBackground().Wait();
        var source = new SceneObject("Source").Add<SoundSource>();
        source.Clip = clip;
        source.Bus = _bus;
        source.Play();
        return source;
    }

    private Vector2[] Listen(double seconds)
    {
        // A frame has to run first, so that changes made to sources and buses reach the mixer.
        _run.Frames();
        var samples = new float[(int)(seconds * Rate) * 2];
        _speakers.Fill!(samples);
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }

    private sealed class Speakers : IAudioOutput
    {
        public Action<Span<float>>? Fill { get; private set; }

        public void Start(Action<Span<float>> fill) => Fill = fill;

        public void Stop() => Fill = null;
    }

    private sealed class Sine(int hertz) : AudioClip
    {
        public override float Length => 1f;

        /// <summary>
        /// A whole number of cycles fits into the second, so the clip loops without a jump.
        /// </summary>
        public override Waveform Render() =>
            new([.. Enumerable.Range(0, Rate).Select(i => (short)(16384 * Math.Sin(Math.Tau * hertz * i / Rate)))], 1);
    }
}
