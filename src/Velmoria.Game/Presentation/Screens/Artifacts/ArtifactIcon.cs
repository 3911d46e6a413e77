/*
 * Draws an artifact's level from the artifact system and reports selection through static events,
 * so listeners need no reference to the icon. Those listeners must unsubscribe when destroyed, or
 * the events keep them alive.
 */
namespace Velmoria.Presentation;

/// <summary>An artifact's picture, with a square for each of its levels.</summary>
public sealed class ArtifactIcon : MetaItemIcon
{
    [Authored] private Sprite _levelSquareActive = null!;
    [Authored] private Sprite _levelSquareInactive = null!;

    /// <summary>Three. An artifact with a single level shows only the middle one.</summary>
    [Authored] private Image[] _squareLevels = [];

    public static event Action<ArtifactIcon>? OnArtifactSelected;

    public static event Action? OnEmptyArtifactSelected;

    public Artifact? Artifact { get; private set; }

    public void AssignArtifact(Artifact? artifact)
    {
        Artifact = artifact;
        UpdateVisuals();
    }

    public override void UpdateVisuals()
    {
        // An emptied icon keeps its former picture and squares; nothing is cleared here.
        if (Artifact is null)
            return;

        var level = ArtifactSystem.Instance.GetArtifactVisualLevel(Artifact);
        var isSingleLevel = ArtifactSystem.GetArtifactVisualMaxLevel(Artifact) == 1;
        Show(Artifact, isOwned: level >= 1);
        for (int i = 0; i < _squareLevels.Length; i++)
        {
            _squareLevels[i].Enabled = !isSingleLevel || i == 1;
            // At level 2 of three, squares 0 and 1 are lit. For a single-level artifact only
            // square 1 is visible, and comparing 0 instead of its index lights it from level 1.
            _squareLevels[i].Sprite = (isSingleLevel ? 0 : i) < level ? _levelSquareActive : _levelSquareInactive;
        }
    }

    public override void Select()
    {
        if (Artifact is null)
            OnEmptyArtifactSelected?.Invoke();
        else
            OnArtifactSelected?.Invoke(this);
    }
}
