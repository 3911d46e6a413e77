/*
 * Plays the shipped sounds and music through the audio system with no audio device, advancing time
 * by hand through TestRun. The tests cover how sources are reused, paused, faded and muted, and
 * how settings turn into bus values. Several set Time.Scale to zero to tell what follows game time
 * from what follows real time. The last test renders each shipped clip and measures its samples.
 */
namespace Velmoria.Foundation.Tests;

public sealed class AudioSystemTests : IDisposable
{
    private readonly TestRun _run = new(ShippedAudio());

    private static AudioSystem Audio => AudioSystem.Instance;

    private static Sound Click => Content.Load<Sound>("sound.ui-click");

    private static Sound Thrust => Content.Load<Sound>("sound.thrust");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void One_shots_reuse_the_oldest_source_and_never_take_a_loop()
    {
        var loop = Audio.Play(Thrust, Vector2.One)!;
        // ToList makes the 51 plays happen once, here; a lazy query would play them again at each
        // enumeration. The 51st play gets the source of the first, while the loop, older than them
        // all, keeps its clip and place.
        var sources = Enumerable.Range(0, 51).Select(_ => Audio.Play(Click)!).ToList();

        Assert.Equal(50, sources.Distinct().Count());
        Assert.Same(sources[0], sources[50]);
        Assert.Same(Thrust.Clip, loop.Clip);
        Assert.Equal(Vector2.One, loop.Transform.Position);

        Audio.StopAllLoopingSounds();
        Assert.False(loop.IsPlaying);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
    }

    [Fact]
    public void Playback_advances_without_a_device_in_frozen_time_but_not_under_a_paused_listener()
    {
        Time.Scale = 0f;
        var click = Audio.Play(Click)!;
        Mixer.IsListenerPaused = true;
        // This second must not count towards the clip, because the listener is paused.
        _run.Seconds(1);
        Assert.True(click.IsPlaying);

        Mixer.IsListenerPaused = false;
        // Stops 0.03 seconds short of the end and then passes it by 0.03, which leaves room for
        // the length of a frame on both sides.
        _run.Seconds(Click.Clip!.Length - 0.03);
        Assert.True(click.IsPlaying);
        _run.Seconds(0.06);
        Assert.False(click.IsPlaying);
    }

    [Fact]
    public void Resuming_continues_paused_loops_and_leaves_stopped_ones()
    {
        var kept = Audio.Play(Thrust)!;
        var stopped = Audio.Play(Thrust)!;
        _run.Seconds(0.5);
        // Stopped before the pause, so that resuming has a loop it must not revive.
        stopped.Stop();
        Audio.PauseAllLoopingSounds();
        var position = kept.Position;
        _run.Seconds(0.5);
        Audio.ResumeAllLoopingSounds();

        // No frame runs after resuming, so the position must be exactly the one read just after
        // pausing, although half a second went by.
        Assert.Equal((true, position, false), (kept.IsPlaying, kept.Position, stopped.IsPlaying));
    }

    [Fact]
    public void In_frozen_time_old_music_fades_out_while_new_music_waits()
    {
        var old = PlayMusic("music.title", 0f);
        Time.Scale = 0f;
        var next = PlayMusic("music.wave", 1.5f);
        // Slightly longer than the fade of 1.5 seconds. The old track's fade runs on in frozen
        // time, while the new one plays at volume zero until game time moves.
        _run.Seconds(1.6);
        Assert.Equal((false, true, 0f), (old.IsPlaying, next.IsPlaying, next.Volume));

        Time.Scale = 1f;
        // Half of the 1.5 second fade gives half the track's volume, with a tolerance for the
        // frame on which the fade lands.
        _run.Seconds(0.75);
        Assert.Equal(Content.Load<Music>("music.wave").Volume / 2f, next.Volume, 0.02f);
    }

    [Fact]
    public void Music_survives_a_burst_of_changes_that_laps_the_pool()
    {
        // No frame runs between the twelve changes, so each arrives while the fades of the earlier
        // ones are still pending. Two seconds then outlast the fade of 1.5, and only the newest
        // track may remain, at full volume.
        for (var i = 0; i < 12; i++)
            PlayMusic("music.ring", 1.5f);
        _run.Seconds(2);

        Assert.Same(Audio.CurrentMusicPlaying, Assert.Single(Scene.FindAll<SoundSource>(), source => source.IsPlaying));
        Assert.Equal(Content.Load<Music>("music.ring").Volume, Audio.CurrentMusicPlaying!.Volume);
    }

    [Fact]
    public void Unlisted_music_outlives_changes_and_muting_and_mistakes_warn()
    {
        Assert.Null(Audio.Play(null));
        // Kept off the list of playing music, this track is not stopped by the change that
        // follows. That is why two unmuted sources are counted below.
        Audio.Play(Content.Load<Music>("music.title"), 0f, 0f, addToPlayingMusicList: false);
        PlayMusic("music.wave", 0f);
        Audio.MuteSounds();

        // Muting also holds for a sound that starts after the call.
        Assert.True(Audio.Play(Click)!.Mute);
        Assert.Equal(2, Scene.FindAll<SoundSource>().Count(source => source.IsPlaying && !source.Mute));
        Assert.Collection(
            _run.Warnings,
            warning => Assert.Equal("Sound is null!", warning),
            warning => Assert.Contains("never stop playing", warning));
    }

    [Fact]
    public void Settings_reach_their_buses()
    {
        Audio.ModifyMasterVolume(0.5f);
        Audio.ModifySoundPower(0f);
        Audio.ModifyMusicPower(0.1f);
        Audio.ModifyMusicPitch(0.5f);
        Audio.ModifyMusicDistortion(0.2f);
        Audio.ModifyMusicLowPassCutoff(1000f);

        var music = Content.Load<AudioBus>("bus.music");
        // Bus volumes are in decibels, 20 * log10(power): 0.5 gives -6.02 and 0.1 gives -20. Zero
        // has no logarithm, so it maps to the floor of -80.
        Assert.Equal(-6.02f, Content.Load<AudioBus>("bus.master").Volume, 0.01f);
        Assert.Equal(-80f, Content.Load<AudioBus>("bus.sound").Volume);
        Assert.Equal(-20f, music.Volume, 0.01f);
        Assert.Equal((0.5f, 0.2f, 1000f), (music.Pitch, music.Distortion, music.LowPassCutoff));
    }

    [Fact]
    public void Everything_shipped_is_audible_unclipped_and_joins_up_without_a_click()
    {
        var tracks = Content.All<Music>().Select(music => (music.Name, music.Clip)).ToList();
        Assert.All(tracks, track => Assert.True(track.Clip.Length >= 45f, track.Name));

        Assert.All(tracks.Concat(Content.All<Sound>().Select(sound => (sound.Name, sound.Clip!))), entry =>
        {
            var waveform = entry.Item2.Render();
            Assert.InRange(waveform.MeasurePeak(), 0.3f, 0.9f);
            Assert.InRange(waveform.MeasureLoudness(), 0.04f, 0.31f);

            // The step from the last sample round to the first is no bigger than its neighbours.
            var left = waveform.Samples.Where((_, index) => index % waveform.Channels == 0).ToArray();
            // The clip loops, so its last sample is followed by its first. Comparing with the
            // largest step among the 200 samples at either end lets a loud clip have a bigger step
            // than a quiet one; the extra 50 is slack on the 16-bit scale.
            var usual = Math.Max(LargestStep(left[^200..]), LargestStep(left[..200]));
            Assert.InRange(Math.Abs(left[0] - left[^1]), 0, usual + 50);
        });
    }

    /// <summary>
    /// Subtracting two shorts gives an int, so even a full swing of 65535 does not overflow. Max
    /// throws on an empty sequence, so at least two samples are needed.
    /// </summary>
    private static int LargestStep(short[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Joins the files into a single content text. The line break between them keeps one file's
    /// last line from running into the next one's first. Subfolders are not searched.
    /// </summary>
    private static ContentSource ShippedAudio()
    {
        string[] folders = ["sounds", "music"];
        var files = folders.SelectMany(folder => Directory.GetFiles(Path.Combine(TestRun.ContentFolder, folder), "*.yaml"));
        return ContentSource.FromText(string.Join('\n', files.Select(File.ReadAllText)));
    }

    /// <summary>
    /// Uses one length for both fades and returns the source that is current right after the call;
    /// a caller must keep it, since the next change makes CurrentMusicPlaying name another.
    /// </summary>
    private static SoundSource PlayMusic(string id, float fade)
    {
        Audio.Play(Content.Load<Music>(id), fade, fade, addToPlayingMusicList: true);
        return Audio.CurrentMusicPlaying!;
    }
}
