namespace Velmoria.Progression;

/// <summary>The items that lay in space at the last save.</summary>
[Saved]
public sealed class ItemSystemState
{
    public List<GroundItemState> GroundItemsStates { get; } = [];
}
