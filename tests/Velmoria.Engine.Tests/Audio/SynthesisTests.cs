/*
 * Checks what patches and songs render to, without a mixer. SongWith builds a song whose second
 * section repeats the first, so that a test supplies just the pattern of one part. Tests of notes
 * read NotesOf, while tests of sound measure the rendered samples, with Frequency to tell their
 * pitch. A streamed song is compared with its rendering in one piece.
 */
namespace Velmoria.Engine.Tests;

public sealed class SynthesisTests
{
    private const int Rate = IAudioOutput.SampleRate;

    [Theory]
    [InlineData(WaveShape.Sine)]
    [InlineData(WaveShape.Triangle)]
    [InlineData(WaveShape.Saw)]
    [InlineData(WaveShape.Square)]
    public void A_patch_plays_its_notes_in_tune_and_in_time(WaveShape wave)
    {
        var tone = new Tone { Wave = wave, Pitch = 200, Notes = [0, 12], Step = 0.5f, Sustain = 1, Hold = 0.4f, Release = 0.1f };
        var patch = new SynthPatch { Layers = [tone] };

        var samples = patch.Render().Samples;

        Assert.Equal(patch.Length, (float)samples.Length / Rate, 0.001f);
        // Both windows lie inside the held part of a note: they start 0.1 s after it and end at
        // 0.4 s, where the release begins. The second note is 12 semitones up, so 200 Hz doubles.
        Assert.Equal(200, Frequency(samples[(Rate / 10)..(Rate * 4 / 10)]), 5f);
        Assert.Equal(400, Frequency(samples[(Rate * 6 / 10)..(Rate * 9 / 10)]), 5f);
    }

    /// <summary>
    /// Expected notes are start step and pitch. A length carries over when left out: after r:4, f#4
    /// also takes 4 steps and fills the bar of 16. Digits count chord tones, so 1 is 69 over Am and
    /// 65 over F, and a star plays the whole chord. A pattern of one bar repeats in the next.
    /// </summary>
    [Theory]
    [InlineData("c4:8 r:4 f#4 | bb3:16", "0:60 12:66 16:58")]
    [InlineData("1:8 5", "0:69 8:76 16:65 24:72")]
    [InlineData("*:16", "0:69 0:60 0:64 16:65 16:69 16:60")]
    [InlineData("x...........o...", "0:69 12:69 16:69 28:69")]
    public void Patterns_follow_the_chords_and_fill_the_section(string pattern, string expected)
    {
        using var run = new TestRun(SongWith(pattern));
        var song = Content.Load<Song>("song");

        var notes = song.NotesOf("lead");

        Assert.Equal(8f, song.Length);
        // A section has two chords of 16 steps each, so the second one starts at step 32.
        var firstSection = notes.Where(note => note.Start < 32);
        Assert.Equal(expected, string.Join(" ", firstSection.Select(note => $"{note.Start}:{note.Pitch}")));
        Assert.Equal(notes.Count / 2, notes.Count(note => note.Start >= 32));
    }

    /// <summary>
    /// The exception must come from starting the run, before anything asks for the song.
    /// </summary>
    [Theory]
    [InlineData("c4:15 | c4:16", "is not 16 steps long")]
    [InlineData("h4:4", "'h4'")]
    [InlineData("c4:0", "'c4:0'")]
    [InlineData("2:4", "not a tone of a chord")]
    public void Mistakes_in_a_pattern_are_found_at_load(string pattern, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => new TestRun(SongWith(pattern))).Message);

    [Fact]
    public void The_last_note_of_a_song_rings_on_into_its_beginning()
    {
        using var run = new TestRun(SongWith("r:30 a4:2"));

        var left = Content.Load<Song>("song").Render().Samples.Where((_, index) => index % 2 == 0).ToArray();

        // The end and the beginning are joined as a loop would play them; the a4 must sound at 440
        // Hz across the seam.
        Assert.Equal(440, Frequency([.. left[^(Rate / 10)..], .. left[..(Rate / 10)]]), 6f);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 1000);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.5)]
    [InlineData(7.3)]
    public void A_streamed_song_is_its_whole_rendering_round_after_round(double seconds)
    {
        // At this tempo a round is 7.38 s, so its last chunk is short, and the echo and the room carry across every chunk.
        using var run = new TestRun(SongWith("c4:3 e4:1 g4:4 r:2 a4:6", tempo: 130));
        var song = Content.Load<Song>("song");
        short[] whole = song.Render().Samples;
        int first = (int)(seconds * Rate);
        // The stream starts in the middle of the song in two of the cases.
        using var stream = new SongStream(song, first);

        Assert.Equal(whole.Length / 2, stream.Frames);
        var differences = 0;
        // One and a half rounds lead past the end of the song and back into its beginning,
        // wherever the stream started.
        for (int frame = first; frame < first + stream.Frames * 3 / 2; frame++)
        {
            int at = frame % stream.Frames, next = (at + 1) % stream.Frames;
            Vector2 sample, after;
            // Rendering may lag behind the reader, so a frame that is not ready yet is asked for
            // again.
            while (!stream.TryRead(at, out sample) || !stream.TryPeek(next, out after))
                Thread.Sleep(1);

            differences += sample == new Vector2(whole[at * 2], whole[at * 2 + 1]) ? 0 : 1;
            differences += after == new Vector2(whole[next * 2], whole[next * 2 + 1]) ? 0 : 1;
        }

        Assert.Equal(0, differences);
        // A silent song would match as well, so the rendering has to be loud.
        Assert.InRange(whole.Max(), 10000, short.MaxValue);
    }

    [Fact]
    public void Notes_played_again_reuse_their_arrays_and_sound_the_same()
    {
        // Long notes of many pitches: each takes hundreds of kilobytes while it rings.
        using var run = new TestRun(SongWith("c4:4 d4:4 e4:4 f4:4 g4:4 a4:4 b4:4 c5:4", tempo: 60));
        var song = Content.Load<Song>("song");
        short[] first = song.Render().Samples;

        // The first rendering has filled the store of arrays, so the second shows what is still
        // allocated. Only this thread is counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        short[] again = song.Render().Samples;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The song itself, and the renderer's echoes and rooms, which take about half a megabyte; the notes once took 4 more.
        Assert.Equal(first, again);
        Assert.InRange(allocated, 0, again.Length * sizeof(short) + 1024 * 1024);
    }

    /// <summary>
    /// Counts rises through zero, one for each cycle. Over 0.2 s a single rise more or less changes
    /// the result by 5 Hz, which the tolerances have to allow for.
    /// </summary>
    private static float Frequency(short[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) * (float)Rate / samples.Length;

    /// <summary>
    /// With three dollar signs, single braces belong to the YAML and only triple ones insert a
    /// value. At tempo 120 a bar takes 2 s and the four bars 8 s.
    /// </summary>
    private static string SongWith(string pattern, int tempo = 120) => $$$"""
        song: !Song
          tempo: {{{tempo}}}
          parts:
            lead: {instrument: {layers: [{decay: 1}]}, reverb: 0.2}
          sections:
            - {name: a, chords: Am F, play: {lead: "{{{pattern}}}"}}
            - {name: b, like: a}
        """;
}
