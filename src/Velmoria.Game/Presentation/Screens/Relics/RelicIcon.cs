/*
 * Holds a relic and shows it as owned or not, as RelicSystem reports.
 */
namespace Velmoria.Presentation;

/// <summary>A relic's picture.</summary>
public sealed class RelicIcon : MetaItemIcon
{
    /// <summary>
    /// Static, so a listener hears every icon, and stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<RelicIcon>? OnRelicIconSelected;

    public Relic? Relic { get; private set; }

    public void Initiate(Relic relic)
    {
        Relic = relic;
        UpdateVisuals();
    }

    public override void UpdateVisuals()
    {
        if (Relic is not null)
            Show(Relic, RelicSystem.Instance.IsRelicOwned(Relic));
    }

    public override void Select()
    {
        if (Relic is null)
            Log.Warning("Artifact is null!");
        else
            OnRelicIconSelected?.Invoke(this);
    }
}
