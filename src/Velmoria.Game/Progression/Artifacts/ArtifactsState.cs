namespace Velmoria.Progression;

/// <summary>The artifacts' part of the permanent record.</summary>
[Saved]
public sealed class ArtifactsState
{
    /// <summary>By artifact id.</summary>
    public Dictionary<int, ArtifactState> States { get => field ??= []; } = [];
}
