/*
 * Picks a text by the number of enhancements so far and queues it as a barrier, so it goes out as
 * Critical despite the Normal priority given here.
 */
namespace Velmoria.Presentation;

/// <summary>Announces that the aliens have grown stronger.</summary>
public sealed class SwarmEnhancementNotificationHandler : Component
{
    [Authored] private GameplaySystemNotificationHandler _handler = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;

    /// <summary>One for each enhancement. The last serves for all further ones.</summary>
    [Authored] private LocalizedString[] _alienEnhancementsNotifications = [];

    protected override void OnStarted() => _enemySpawner.OnEnhancementIncremented += Announce;

    protected override void OnDestroyed() => _enemySpawner.OnEnhancementIncremented -= Announce;

    private void Announce(int enhancements)
    {
        // With three texts, enhancement 1 takes index 0 and enhancement 5 takes index 2. A count
        // of 0 or an empty array gives -1, and nothing is announced.
        var index = Math.Min(_alienEnhancementsNotifications.Length, enhancements) - 1;
        if (index < 0)
            return;

        var text = _alienEnhancementsNotifications[index].Resolve();
        _handler.NotifyBarrier(new GameplaySystemNotification(text, NotificationPriority.Normal), null);
    }
}
