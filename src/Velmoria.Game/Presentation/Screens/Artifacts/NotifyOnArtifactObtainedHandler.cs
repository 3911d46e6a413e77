/*
 * Passes the icon, title and colour of an obtained artifact to the base notice, but only while
 * IsInGameplay holds. Artifacts obtained at other times are not stored for a later announcement.
 */
namespace Velmoria.Presentation;

/// <summary>Announces an artifact's new level during a match.</summary>
public sealed class NotifyOnArtifactObtainedHandler : ObtainedNotice
{
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private Color _artifactNotifyColor = Color.White;

    protected override void OnStarted() => _artifactSystem.OnArtifactObtained += Notify;

    protected override void OnDestroyed() => _artifactSystem.OnArtifactObtained -= Notify;

    private void Notify(Artifact artifact)
    {
        if (IsInGameplay)
            Announce(artifact.Icon, artifact.Title.Resolve(), _artifactNotifyColor);
    }
}
