namespace Velmoria.Progression;

/// <summary>The pickups that lay about at the last save.</summary>
[Saved]
public sealed class PickupSystemState
{
    public List<PickupState> PickupsStates { get; } = [];
}
