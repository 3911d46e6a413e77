/*
 * Fills the panel for the nearest planet and slides it in and out as that planet enters and leaves
 * the camera's view. Each frame takes the nearest planet, plays an animation only when its
 * visibility flips, and refreshes the content while it is visible. The refresh compares the
 * current figures with those last drawn and returns early when they match, so labels and bar are
 * rewritten only after a noticeable change. The bar shows either resources or affliction,
 * depending on the planet's type and restoration.
 */
namespace Velmoria.Cosmos;

/// <summary>Shows what the nearest planet holds, while that planet is in view.</summary>
public sealed class PlanetResourcesPanel : Component
{
    [Authored] private CosmicOreHandler _cosmicOreHandler = null!;
    [Authored] private NearestCelestialObjectHandler _nearestCelestialObjectHandler = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private CanvasGroupAnimator _panelEaseAnimator = null!;
    [Authored] private EaseAnimation _panelAppearance = null!;
    [Authored] private EaseAnimation _panelDisappearance = null!;
    [Authored] private LocalizedLabel _hpLabel = null!;
    [Authored] private SceneObject _cosmicOreLabel = null!;
    [Authored] private Label _hpValue = null!;
    [Authored] private Label _expValue = null!;
    [Authored] private Label _goldValue = null!;
    [Authored] private Label _cosmicOreValue = null!;
    [Authored] private Bar _horizontalBar = null!;
    [Authored] private Gradient _infectionFillGrad = new(Color.White);
    [Authored] private Gradient _resourcesFillGrad = new(Color.White);
    [Authored] private LocalizedLabel _resourcesLabel = null!;
    [Authored] private Label _depletionPercentageText = null!;
    [Authored] private LocalizedString _planetHpLocalized = new();
    [Authored] private LocalizedString _planetHpToExpLocalized = new();
    [Authored] private LocalizedString _planetResourcesLocalized = new();
    [Authored] private LocalizedString _planetContaminationLocalized = new();
    [Authored] private LocalizedString _planetGasDensityLocalized = new();

    /// <summary>Shares of a whole, which the panel leaves as they are until one of them moves by more than this.</summary>
    private const float ShownChangeThreshold = 0.001f;

    /// <summary>
    /// Null until the first planet is drawn, so that the first comparison fails and the panel gets
    /// filled.
    /// </summary>
    private PlanetResources? _planetResources;
    private float _planetResourcesLeft;
    private float _contaminationLeft;
    private float _playerHpRatio;
    /// <summary>
    /// Starts false to match the zero alpha set on starting, so the first planet in view plays the
    /// appearance.
    /// </summary>
    private bool _planetAppeared;

    protected override void OnStarted()
    {
        _panelEaseAnimator.CanvasGroup.Alpha = 0f;
        _resourcesLabel.Text = _planetResourcesLocalized;
    }

    protected override void OnFrame()
    {
        // Far from every planet the panel stays as it was, shown or hidden.
        if (!_nearestCelestialObjectHandler.TryGetNearestPlanet(out var planet).Found || planet is null)
            return;

        bool isInView = planet.Sr.IsInsideCamera(MainCameraReference.Camera);
        if (isInView != _planetAppeared)
        {
            _planetAppeared = isInView;
            _panelEaseAnimator.Play(isInView ? _panelAppearance : _panelDisappearance);
        }

        if (isInView)
            Show(planet);
    }

    /// <summary>
    /// Compares with the last drawn value, not the last frame's, so slow drift adds up: after 0.5
    /// is drawn, 0.5008 is skipped and 0.5012 redraws.
    /// </summary>
    private static bool IsUnchanged(float shown, float current) => MathF.Abs(shown - current) <= ShownChangeThreshold;

    private static void SetText(LocalizedLabel label, LocalizedString text)
    {
        if (label.Text != text)
            label.Text = text;
    }

    private void Show(Planet planet)
    {
        var resources = planet.State.Resources;
        float resourcesLeft = resources.GetResourcesLeftPercentage();
        float contaminationLeft = 1f - planet.State.Restoration;
        float hpRatio = _playerSystem.Player.Health.HpRatio;
        // These four values alone decide whether anything below is redrawn, and they are stored
        // only on a redraw. The planet's resources are among them, so moving to another planet
        // with equal shares still refreshes the labels.
        if (resources == _planetResources && IsUnchanged(_planetResourcesLeft, resourcesLeft)
            && IsUnchanged(_contaminationLeft, contaminationLeft) && IsUnchanged(_playerHpRatio, hpRatio))
        {
            return;
        }

        (_planetResources, _planetResourcesLeft, _contaminationLeft, _playerHpRatio) =
            (resources, resourcesLeft, contaminationLeft, hpRatio);
        // The title follows the player's health: below full it is the plain one, and at a ratio of
        // 1 or more the one for turning health into experience.
        SetText(_hpLabel, hpRatio < 1f ? _planetHpLocalized : _planetHpToExpLocalized);
        _hpValue.Text = $"{resources.Hp}";
        _expValue.Text = $"{resources.Exp}";
        _goldValue.Text = $"{resources.Gold}";
        _cosmicOreValue.Text = $"{resources.CosmicOre}";
        _cosmicOreLabel.SetActive(resources.MaxCosmicOre > 0 && _cosmicOreHandler.IsEnabled);

        // A restored planet of any type shows its resources, like a normal one. Otherwise the bar
        // shows what remains of the affliction: a gaseous planet with a restoration of 0.4 gets
        // the gas density title and a fill of 0.6.
        if (planet.PlanetType == Planet.Type.Normal || planet.State.IsRestored())
        {
            ShowBar(_planetResourcesLocalized, _resourcesFillGrad, resourcesLeft);
            return;
        }

        var affliction = planet.PlanetType == Planet.Type.Gaseous ? _planetGasDensityLocalized : _planetContaminationLocalized;
        ShowBar(affliction, _infectionFillGrad, contaminationLeft);
    }

    private void ShowBar(LocalizedString title, Gradient colors, float left)
    {
        // Clamped once here, so that the bar and the percentage text show the same share.
        left = Maths.Clamp01(left);
        SetText(_resourcesLabel, title);
        _horizontalBar.ChangePercentageBasedFill(colors);
        _horizontalBar.SetFillValue(left);
        _depletionPercentageText.Text = FormatUtility.Percentage(left, 0);
    }
}
