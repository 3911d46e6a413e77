namespace Velmoria.Dev;

/// <summary>Every sound has a clip, a looping patch has a period, and a track runs long enough before it repeats.</summary>
internal sealed class AudioRule : IContentRule
{
    private const float ShortestTrack = 45f;

    public void Apply(ContentCheck check)
    {
        var sounds = Content.All<Sound>().ToList();
        foreach (var sound in sounds)
        {
            check.Require(sound.Clip is not null, sound, "a sound needs a clip");
            check.Require(sound is not { Loop: true, Clip: SynthPatch { Period: <= 0f } }, sound, "a loop needs a period");
        }

        var tracks = Content.All<Music>().ToList();
        foreach (var track in tracks)
            check.Require(track.Clip.Length >= ShortestTrack, track, $"a track lasts at least {ShortestTrack} seconds");

        check.Counts["sounds"] = sounds.Count;
        check.Counts["tracks"] = tracks.Count;
    }
}
