/*
 * Plays sounds and music through sources that are made once and reused in turn, and passes volumes
 * and music effects to a mixer. One-shot sounds, looping sounds and music have separate pools and
 * indices, so a burst of one kind takes no sources from another. Each Play goes through HasPools,
 * which builds the pools on demand and gives false once their host is gone. Fades run as routines
 * on that host and are remembered by source, so that an old fade can be stopped before the source
 * gets a new one or a new track.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Plays all sounds and music from fixed pools of sources, and sets the volumes and the music's effects.</summary>
public sealed class AudioSystem : AssetSingleton<AudioSystem>
{
    public const int MusicPriority = 0;
    public const int SoundPriority = 255;

    private readonly Curve _spatialBlendDisabledCurve = Curve.Constant(0f);
    private readonly Curve _spatialBlendEnabledCurve = Curve.Constant(1f);
    /// <summary>
    /// Holds one source at most, since Play empties it before adding. A track that ends by itself
    /// stays listed until the next Play.
    /// </summary>
    private readonly List<SoundSource> _musicPlayingSources = [];
    /// <summary>
    /// The last fade started on each source. Finished fades stay in it until replaced, so it grows
    /// no larger than the music pool.
    /// </summary>
    private readonly Dictionary<SoundSource, Routine> _fades = [];

    [Authored] private MixerBoard _audioMixer = null!;
    [Authored] private AudioBus _musicAudioMixerGroup = null!;
    /// <summary>
    /// The pool sizes are read once, when the pools are built; later changes have no effect on
    /// them. A pool needs at least one source, as Advance divides by its length.
    /// </summary>
    [Authored] private int _musicPoolSize = 10;
    [Authored] private AudioBus _soundAudioMixerGroup = null!;
    [Authored] private int _oneShotSoundPoolSize = 50;
    [Authored] private int _loopingSoundPoolSize = 10;

    /// <summary>Volume over the distance from the listener, both from 0 to 1.</summary>
    [Authored] private Curve _distanceVolumeNorm = null!;

    /// <summary>Units from the listener at which the distance curves end.</summary>
    [Authored] private float _maxDistance;

    private SoundListener? _audioListener;
    private SoundSource[] _soundSources = [];
    private SoundSource[] _loopingSoundSources = [];
    private SoundSource[] _musicSources = [];
    /// <summary>
    /// Each index is that of the source taken last, so the first one handed out is number 1, not 0.
    /// </summary>
    private int _soundIndex;
    private int _loopingSoundIndex;
    private int _musicIndex;
    private DullComponent? _routineHost;
    /// <summary>
    /// The last fade-in started, on whichever source. Starting another stops it.
    /// </summary>
    private Routine? _fadeInRoutine;

    public SoundListener? AudioListener => _audioListener = _audioListener.OrNull() ?? Scene.Find<SoundListener>();

    /// <summary>The newest source in the list of playing music.</summary>
    public SoundSource? CurrentMusicPlaying => _musicPlayingSources.Count > 0 ? _musicPlayingSources[^1] : null;

    public static float GetDecibelsToZeroFromSliderValue(float sliderValue) => Decibels.FromRatio(sliderValue);

    /// <summary>Plays a sound that has no position.</summary>
    public SoundSource? Play(Sound? sound)
    {
        SoundSource? source = TakeNextSource(sound);
        // Set on each play, because the same source may have played a positioned sound before.
        source?.SpatialBlend = _spatialBlendDisabledCurve;
        source?.Play();
        return source;
    }

    /// <summary>Plays a sound at a point in the world.</summary>
    public SoundSource? Play(Sound? sound, Vector2 position)
    {
        SoundSource? source = TakeNextSource(sound);
        source?.Transform.Position = position;
        source?.SpatialBlend = _spatialBlendEnabledCurve;
        source?.Play();
        return source;
    }

    /// <summary>Replaces the playing music. The fade-out runs on real time, the fade-in on game time.</summary>
    public void Play(Music music, float fadeOutPreviousTime, float fadeInNextTime, bool addToPlayingMusicList)
    {
        if (!HasPools())
            return;

        // This comes before the new source is listed, or the new track would be ended along with
        // the old one.
        EndPlayingMusic(fadeOutPreviousTime);
        var source = Advance(_musicSources, ref _musicIndex);
        if (addToPlayingMusicList)
        {
            _musicPlayingSources.Add(source);
        }
        else if (music.Loop)
        {
            // EndPlayingMusic goes through the list alone, so the next Play leaves an unlisted
            // track running.
            Log.Warning("Setting an audio to loop but not adding it in the music list means it will never stop playing!");
        }

        // A source that comes round again may still be fading, which would silence the new track.
        StopFade(source);
        music.Setup(source);
        // A reused source may have been stopped partway through its last track.
        source.Position = 0f;
        // With zero seconds FadeIn would set the volume to 0 and skip the loop that raises it.
        if (fadeInNextTime > 0f)
        {
            _routineHost.StopRoutine(_fadeInRoutine);
            // FadeIn takes the source's volume as its target, which is why Setup runs first.
            _fadeInRoutine = StartFade(source, FadeIn(source, fadeInNextTime));
        }

        source.Play();
    }

    public void MuteSounds() => SetSoundsMuted(true);

    public void UnmuteSounds() => SetSoundsMuted(false);

    public void StopAllLoopingSounds() => Array.ForEach(_loopingSoundSources, source => source.Stop());

    public void PauseAllLoopingSounds() => Array.ForEach(_loopingSoundSources, source => source.Pause());

    public void ResumeAllLoopingSounds() => Array.ForEach(_loopingSoundSources, source => source.Resume());

    public void ModifyMasterVolume(float volumeRatio) => _audioMixer["MasterVolume"] = Decibels.FromRatio(volumeRatio);

    public void ModifyMusicPower(float value) => _audioMixer["MusicVolume"] = Decibels.FromRatio(value);

    public void ModifySoundPower(float newValue) => _audioMixer["SoundVolume"] = Decibels.FromRatio(newValue);

    /// <summary>
    /// Pitch, distortion and cutoff reach the mixer as given; the volumes above are turned from
    /// ratios into decibels.
    /// </summary>
    public void ModifyMusicPitch(float pitch) => _audioMixer["MusicPitch"] = pitch;

    public void ModifyMusicDistortion(float distortionLevel) => _audioMixer["MusicDistortion"] = distortionLevel;

    public void ModifyMusicLowPassCutoff(float cutoffFrequencyHertz) => _audioMixer["MusicLowPassCutoff"] = cutoffFrequencyHertz;

    protected override void Initialize()
    {
        // Tests the reference and not Exists, so pools whose host is gone are not built a second
        // time. It also makes repeated calls harmless to sources in use.
        if (_routineHost is null)
            BuildPools();
    }

    private void BuildPools()
    {
        var host = new SceneObject("Audio System");
        // The sources hang below this host, so it has to outlast a change of scene for music to
        // play on.
        host.MakePersistent();
        _routineHost = host.Add<DullComponent>();

        var music = new SceneObject("MusicSources", host.Transform);
        _musicSources = [.. Enumerable.Range(0, _musicPoolSize).Select(_ => AddMusicSource(music))];

        var sounds = new SceneObject("SoundSources", host.Transform);
        _soundSources = [.. Enumerable.Range(0, _oneShotSoundPoolSize).Select(_ => AddSoundSource(sounds))];
        _loopingSoundSources = [.. Enumerable.Range(0, _loopingSoundPoolSize).Select(_ => AddSoundSource(sounds))];
    }

    /// <summary>
    /// Takes sources in a circle without asking whether they still play: in a pool of 50, index 49
    /// is followed by 0, and the oldest sound gives way.
    /// </summary>
    private static SoundSource Advance(SoundSource[] pool, ref int index)
    {
        index = (index + 1) % pool.Length;
        return pool[index];
    }

    private static IEnumerator FadeIn(SoundSource source, float seconds)
    {
        var target = source.Volume;
        source.Volume = 0f;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return null;
            elapsed += Time.Delta;
            // With a target of 0.8 over 2 seconds, the volume is 0.2 after half a second. The cap
            // keeps a long last frame from overshooting.
            source.Volume = target * MathF.Min(elapsed / seconds, 1f);
        }
    }

    private static IEnumerator FadeOut(SoundSource source, float seconds)
    {
        var start = source.Volume;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            source.Volume = start * (1f - MathF.Min(elapsed / seconds, 1f));
        }

        // A fade that is stopped early never gets here, so whoever stops it must stop or reuse the
        // source.
        source.Stop();
    }

    /// <summary>Builds the pools for callers that hold the asset by reference. They are gone once the game is quitting.</summary>
    [MemberNotNullWhen(true, nameof(_routineHost))]
    private bool HasPools()
    {
        Initialize();
        return _routineHost.Exists();
    }

    private SoundSource AddMusicSource(SceneObject owner)
    {
        var source = owner.Add<SoundSource>();
        source.Bus = _musicAudioMixerGroup;
        source.Priority = MusicPriority;
        return source;
    }

    private SoundSource AddSoundSource(SceneObject parent)
    {
        // Each sound source has an object of its own, because playing at a position moves the
        // object. Music sources are not moved and share one.
        var source = new SceneObject("SoundGO", parent.Transform).Add<SoundSource>();
        source.Bus = _soundAudioMixerGroup;
        source.Priority = SoundPriority;
        source.MaxDistance = _maxDistance;
        return source;
    }

    /// <summary>
    /// Readies the next source but does not start it, so that callers can set position and blend
    /// first. Gives null for a null sound or when the pools are gone; a missing clip is only
    /// logged.
    /// </summary>
    private SoundSource? TakeNextSource(Sound? sound)
    {
        if (sound is null)
        {
            Log.Warning("Sound is null!");
            return null;
        }

        if (sound.Clip is null)
            Log.Warning($"Clip from {sound.Name} is null!");

        if (!HasPools())
            return null;

        var source = sound.Loop
            ? Advance(_loopingSoundSources, ref _loopingSoundIndex)
            : Advance(_soundSources, ref _soundIndex);
        sound.Setup(source);
        source.Rolloff = sound.CustomRolloff ? sound.DistanceCurveNormalized : _distanceVolumeNorm;
        return source;
    }

    private void EndPlayingMusic(float fadeSeconds)
    {
        for (var i = _musicPlayingSources.Count - 1; i >= 0; i--)
        {
            var source = _musicPlayingSources[i];
            // A fade-in still running would go on writing the volume against the fade-out.
            StopFade(source);
            if (fadeSeconds > 0f)
            {
                StartFade(source, FadeOut(source, fadeSeconds));
            }
            else
            {
                source.Stop();
            }
        }

        _musicPlayingSources.Clear();
    }

    private Routine StartFade(SoundSource source, IEnumerator fade) => _fades[source] = _routineHost!.StartRoutine(fade);

    /// <summary>
    /// A source that has not faded yet has no entry, and null is passed on.
    /// </summary>
    private void StopFade(SoundSource source) => _routineHost!.StopRoutine(_fades.GetValueOrDefault(source));

    private void SetSoundsMuted(bool isMuted)
    {
        // The pool arrays are empty until built, and muting would then reach nothing. The flag is
        // kept on the sources alone, and music is left out.
        Initialize();
        foreach (var source in _soundSources.Concat(_loopingSoundSources))
            source.Mute = isMuted;
    }
}
