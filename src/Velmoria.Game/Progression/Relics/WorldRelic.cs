/*
 * Shows a relic in the world and turns an interaction into a recorded purchase. AssignRelic has to
 * come first, since both Interact and the panel read the relic it stores. Interact adds the
 * relic's id to the session, tells OnDispose subscribers, then disposes of the object's health and
 * plays the pick-up sound; the relic joins the permanent collection later.
 */
namespace Velmoria.Progression;

/// <summary>The relic on a rift market's stand. The stand interacts with it once it has been paid for.</summary>
public sealed class WorldRelic : Component, IInteractable, IInteractableUIDetails
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Health _health = null!;
    [Authored] private SceneObject? _relicVfx;
    [Authored] private Sound? _pickSfx;

    private Relic _relic = null!;

    /// <summary>Never raised: a relic that is taken is gone.</summary>
    public event Action? OnInteractableDone
    {
        add { }
        remove { }
    }

    public event Action<WorldRelic>? OnDispose;

    [Authored] public LocalizedString InteractPrompt { get; private set; } = new();

    public bool IsInteractable { get; set; } = true;
    public bool IsDone => false;
    public Transform Tr => Transform;

    public void AssignRelic(Relic relic, bool withVisualEffect)
    {
        _relic = relic;
        _sr.Sprite = relic.Icon;
        if (withVisualEffect && _relicVfx is not null)
            Instantiate(_relicVfx, Transform);
    }

    public void Focus(InteractableDetector detector)
    {
    }

    public void LoseFocus(InteractableDetector detector)
    {
    }

    public void Interact(InteractableDetector detector)
    {
        RelicSystem.AddRuntimeRelic(_relic);
        // Raised after the purchase is recorded and before the health is disposed of, so
        // subscribers can already find the id in the session.
        OnDispose?.Invoke(this);
        _health.Dispose();
        AudioSystem.Instance.Play(_pickSfx);
    }

    public void UpdatePanelData(ref InteractablePanelData data)
    {
        var color = RelicSystem.Instance.RelicRarityColor;
        // The rarity colour fills all three colours of the panel's style.
        var style = new PanelStyle(color, color, color);
        data.SetData(_relic.Title.Resolve(), _relic.GetFormattedDescription(), "", InteractPrompt, style, 0f, "", "");
    }
}
