namespace Velmoria.Progression;

/// <summary>The saved level and slot of one artifact.</summary>
[Saved]
public sealed class ArtifactState : MetaItemState;
