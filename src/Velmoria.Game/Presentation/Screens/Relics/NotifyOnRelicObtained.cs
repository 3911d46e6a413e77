/*
 * Turns each obtained relic into a notice, resolving its title at that moment, and listens from
 * its start until it is destroyed.
 */
namespace Velmoria.Presentation;

/// <summary>Announces a relic that has joined the collection.</summary>
public sealed class NotifyOnRelicObtained : ObtainedNotice
{
    [Authored] private RelicSystem _relicSystem = null!;

    protected override void OnStarted() => _relicSystem.OnRelicObtained += Notify;

    protected override void OnDestroyed() => _relicSystem.OnRelicObtained -= Notify;

    private void Notify(Relic relic) => Announce(relic.Icon, relic.Title.Resolve(), _relicSystem.RelicRarityColor);
}
