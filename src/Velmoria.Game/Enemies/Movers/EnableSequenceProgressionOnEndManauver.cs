/*
 * Holds the alien's sequence from the start and lets it go when the maneuver raises its end event;
 * the handler takes itself off that event, so it runs once.
 */
namespace Velmoria.Enemies;

/// <summary>Keeps a <see cref="SequenceWaveAlien"/> from counting until its entrance is over.</summary>
public sealed class EnableSequenceProgressionOnEndManauver : Component
{
    [Authored] private StabilizeManeuver _maneuver = null!;
    [Authored] private SequenceWaveAlien _sequenceWaveAlien = null!;

    protected override void OnStarted()
    {
        _sequenceWaveAlien.IsProgressing = false;
        _maneuver.OnEndManeuver += EnableProgression;
    }

    private void EnableProgression()
    {
        _maneuver.OnEndManeuver -= EnableProgression;
        _sequenceWaveAlien.IsProgressing = true;
    }
}
