/*
 * Turns the spawner's wave event into one of two authored notifications, chosen by whether the
 * wave's source is the final wave. Each wrapper hands over the same object every time, so ordinary
 * waves within its repeat delay share one announcement.
 */
namespace Velmoria.Presentation;

/// <summary>Announces each wave.</summary>
public sealed class IncomingAlienWaveNotificationHandler : Component
{
    [Authored] private GameplaySystemNotificationHandler _handler = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private GameplaySystemNotificationWrapper _waveOfEnemiesDialogue = null!;
    [Authored] private GameplaySystemNotificationWrapper _finalWaveOfEnemiesDialogue = null!;

    protected override void OnStarted() => _enemySpawner.OnWaveSpawn += Announce;

    protected override void OnDestroyed() => _enemySpawner.OnWaveSpawn -= Announce;

    private void Announce(WaveSpawn wave) =>
        _handler.Notify(
            (wave.Source == AlienWaveSource.FinalWave ? _finalWaveOfEnemiesDialogue : _waveOfEnemiesDialogue).Notification);
}
