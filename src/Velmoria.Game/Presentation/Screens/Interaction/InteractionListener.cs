namespace Velmoria.Presentation;

/// <summary>Follows what the ship's detector has in focus, from one ship to the next.</summary>
public abstract class InteractionListener : Component
{
    private PlayerSystem? _playerSystem;

    protected InteractableDetector? Detector { get; private set; }

    /// <summary>Also called on moving straight from one interactable to another.</summary>
    protected abstract void Show(IInteractable interactable);

    protected abstract void Hide();

    protected override void OnStarted()
    {
        _playerSystem = PlayerSystem.Instance;
        _playerSystem.OnPlayerSpawn += Bind;
        if (_playerSystem.IsPlayerSpawned)
            Bind(_playerSystem.Player);
    }

    protected override void OnDestroyed()
    {
        _playerSystem?.OnPlayerSpawn -= Bind;
        Unbind();
    }

    private void Bind(Player player)
    {
        Unbind();
        Detector = player.InteractableDetector;
        Detector.OnInteractableFind += Show;
        Detector.OnInteractableAbsence += Hide;
    }

    private void Unbind()
    {
        Detector?.OnInteractableFind -= Show;
        Detector?.OnInteractableAbsence -= Hide;
    }
}
