/*
 * Static icon events choose between an artifact's details and the empty-slot text, and both paths
 * write the same labels and picture. The selection is kept in _currentArtifact so that a change of
 * language can run the same path again. State and level are read afresh from the artifact system
 * on each update.
 */
namespace Velmoria.Presentation;

/// <summary>Describes the selected artifact, with the numbers that its next level changes picked out.</summary>
public sealed class ArtifactInformation : Component
{
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private Label _description = null!;
    [Authored] private Image _icon = null!;
    [Authored] private LocalizedLabel _title = null!;
    [Authored] private ArtifactUnlockRequirement _unlockRequirement = null!;
    [Authored] private Sprite _emptySlotIcon = null!;
    [Authored] private LocalizedString _emptySlotTitle = new();
    [Authored] private LocalizedString _emptySlotDescription = new();

    /// <summary>It can use "title" and "level".</summary>
    [Authored] private LocalizedString _artifactTitleWithLevel = new();

    [Authored] private LocalizedString _artifactTitleLocked = new();
    [Authored] private LocalizedString _artifactTitleMaxed = new();

    private Artifact? _currentArtifact;

    protected override void OnStarted()
    {
        ArtifactIcon.OnArtifactSelected += ShowArtifactInformation;
        ArtifactIcon.OnEmptyArtifactSelected += ShowEmptySlotInformation;
        Localization.LocaleChanged += OnLocaleChanged;
    }

    protected override void OnDestroyed()
    {
        ArtifactIcon.OnArtifactSelected -= ShowArtifactInformation;
        ArtifactIcon.OnEmptyArtifactSelected -= ShowEmptySlotInformation;
        Localization.LocaleChanged -= OnLocaleChanged;
    }

    private void ShowArtifactInformation(ArtifactIcon icon) => UpdateVisuals(icon.Artifact);

    /// <summary>
    /// The description is assigned as an already resolved string, so it has to be built again in
    /// the new language. With nothing selected, this shows the empty-slot text.
    /// </summary>
    private void OnLocaleChanged(Locale locale) => UpdateVisuals(_currentArtifact);

    private void ShowEmptySlotInformation()
    {
        // Forgetting the artifact keeps a later language change from bringing its details back
        // over the empty slot.
        _currentArtifact = null;
        _icon.Sprite = _emptySlotIcon;
        _title.Text = _emptySlotTitle;
        _description.Text = _emptySlotDescription.Resolve();
        _unlockRequirement.ShowGenericHint();
    }

    private void UpdateVisuals(Artifact? artifact)
    {
        if (artifact is null)
        {
            ShowEmptySlotInformation();
            return;
        }

        var state = _artifactSystem.GetArtifactState(artifact);
        // Keeps the level within what the ability supports: with a maximum of 2, a stored 3
        // becomes 2 and a negative level becomes 0. The title and description both use this value.
        var level = Maths.Clamp(state.Level, 0, artifact.Ability.MaxEffectiveLevel);
        _currentArtifact = artifact;
        _icon.Sprite = artifact.Icon;
        _title.Text = GetTitleStringReference(artifact, state, level);
        _description.Text = artifact.Ability.DescribeGrowth(level, level + 1);
        _unlockRequirement.UpdateVisuals(artifact, state.IsUnlocked);
    }

    private LocalizedString GetTitleStringReference(Artifact artifact, ArtifactState state, int level)
    {
        // Maxed is tested before locked, so it wins if both hold.
        var title = _artifactSystem.IsArtifactMaxed(artifact) ? _artifactTitleMaxed
            : state.IsLocked ? _artifactTitleLocked
            : _artifactTitleWithLevel;
        // Levels count from 0 inside and from 1 on screen, so level 0 reads as 1. The variables
        // are set on the shared authored string, which is then returned, so each call overwrites
        // the previous artifact's values.
        title.Set("level", level + 1);
        title.Set("title", artifact.Title.Resolve());
        return title;
    }
}
