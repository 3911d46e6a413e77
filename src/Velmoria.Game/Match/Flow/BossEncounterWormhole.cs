namespace Velmoria.Match;

/// <summary>Receives the events of the wormhole's animation.</summary>
public sealed class BossEncounterWormhole : Component
{
    [Authored] private TimeLimitReachHandler _timeLimitReachHandler = null!;

    public void FinalTransition() => _timeLimitReachHandler.FinalTransition();

    public void Deactivate() => Object.SetActive(false);
}
