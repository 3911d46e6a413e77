namespace Velmoria.Progression;

/// <summary>The relics' part of the permanent record.</summary>
[Saved]
public sealed class RelicsState
{
    /// <summary>By relic id.</summary>
    public Dictionary<int, RelicState> States { get => field ??= []; } = [];
}
