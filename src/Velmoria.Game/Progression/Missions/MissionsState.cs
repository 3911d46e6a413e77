namespace Velmoria.Progression;

/// <summary>The missions' part of the permanent record.</summary>
[Saved]
public sealed class MissionsState
{
    /// <summary>By mission id.</summary>
    public Dictionary<int, MissionState> States { get => field ??= []; } = [];
}
