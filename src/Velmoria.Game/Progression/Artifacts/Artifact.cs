namespace Velmoria.Progression;

/// <summary>Permanent equipment with levels. While equipped, it gives the ship its ability at the start of each run.</summary>
public sealed class Artifact : MetaItem
{
    /// <summary>Its levels are the artifact's.</summary>
    [Authored] public Ability Ability { get; private set; } = null!;

    public void Obtain() => ArtifactSystem.Instance.AddArtifactToCollection(this);
}
