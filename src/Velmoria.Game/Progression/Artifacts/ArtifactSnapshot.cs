namespace Velmoria.Progression;

/// <summary>An artifact as it was equipped when a match began. Missions can raise its level in the meantime.</summary>
public readonly record struct ArtifactSnapshot(int ArtifactId, int Level);
