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

    private (PlanetResources Resources, int Left, int CosmicOre, float Restoration, bool IsShipHurt) _shown;
    private bool _planetAppeared;

    protected override void OnStarted()
    {
        _panelEaseAnimator.CanvasGroup.Alpha = 0f;
        _resourcesLabel.Text = _planetResourcesLocalized;
    }

    protected override void OnFrame()
    {
        _nearestCelestialObjectHandler.TryGetNearestPlanet(out var planet);
        bool isInView = planet is not null && planet.Sr.IsInsideCamera(MainCameraReference.Camera);
        if (isInView != _planetAppeared)
        {
            _planetAppeared = isInView;
            _panelEaseAnimator.Play(isInView ? _panelAppearance : _panelDisappearance);
        }

        if (isInView)
            Show(planet!);
    }

    private static void SetText(LocalizedLabel label, LocalizedString text)
    {
        if (label.Text != text)
            label.Text = text;
    }

    private void Show(Planet planet)
    {
        var resources = planet.State.Resources;
        bool isShipHurt = _playerSystem.Player.Health.HpRatio < 1f;
        var current = (resources, resources.CurrentResourcesSum, resources.CosmicOre, planet.State.Restoration, isShipHurt);
        if (current == _shown)
            return;

        _shown = current;
        SetText(_hpLabel, isShipHurt ? _planetHpLocalized : _planetHpToExpLocalized);
        _hpValue.Text = $"{resources.Hp}";
        _expValue.Text = $"{resources.Exp}";
        _goldValue.Text = $"{resources.Gold}";
        _cosmicOreValue.Text = $"{resources.CosmicOre}";
        _cosmicOreLabel.SetActive(resources.MaxCosmicOre > 0 && _cosmicOreHandler.IsEnabled);

        if (planet.PlanetType == Planet.Type.Normal || planet.State.IsRestored())
        {
            ShowBar(_planetResourcesLocalized, _resourcesFillGrad, resources.GetResourcesLeftPercentage());
            return;
        }

        var affliction = planet.PlanetType == Planet.Type.Gaseous ? _planetGasDensityLocalized : _planetContaminationLocalized;
        ShowBar(affliction, _infectionFillGrad, 1f - planet.State.Restoration);
    }

    private void ShowBar(LocalizedString title, Gradient colors, float left)
    {
        left = Maths.Clamp01(left);
        SetText(_resourcesLabel, title);
        _horizontalBar.ChangePercentageBasedFill(colors);
        _horizontalBar.SetFillValue(left);
        _depletionPercentageText.Text = FormatUtility.Percentage(left, 0);
    }
}
