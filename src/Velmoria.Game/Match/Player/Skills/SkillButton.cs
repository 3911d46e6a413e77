/*
 * Ties one button to the skill container whose binding index equals its own. Skills announces the
 * container through a static event, so the button must be enabled before the skill is added. From
 * then on the container's events drive the display: each energy change redraws the fills, and each
 * gained charge plays a sound. Presses go the other way, from pointer or key through Press to
 * LaunchSkill, or to an error text.
 */
namespace Velmoria.Match;

/// <summary>Shows one of the ship's skills filling up, and launches it when pressed, by pointer or by its key.</summary>
public sealed class SkillButton : Component, IPointerDownHandler
{
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private Image _border = null!;
    [Authored] private Image _borderFill = null!;
    [Authored] private Image _skillImg = null!;
    [Authored] private Image _skillFill = null!;
    [Authored] private Image _skillGlow = null!;
    [Authored] private RichTextAnimator _errorAnim = null!;
    [Authored] private Sound? _skillError;
    [Authored] private Sound? _skillReady;
    [Authored] private EnergyCharges _charges = null!;
    [Authored] private Color _chargedColor = Color.White;
    [Authored] private Color _chargingColor = new(0.2f, 0.2f, 0.2f);
    [Authored] private Color _unchargedColor = new(0.2f, 0.2f, 0.2f);

    /// <summary>Cycles per second.</summary>
    [Authored] private float _glowSpeed = 0.4f;

    [Authored] private Material? _colorFlashUiMaterial;

    /// <summary>Seconds of the flash when the last charge fills.</summary>
    [Authored] private float _flashDuration;

    [Authored] private int _skillIndex;
    [Authored] private InputAction _launchAction = null!;

    /// <summary>The charges that a ship starts with arrive without sound or flash.</summary>
    [Authored] private bool _ignoreChargedEffectsFirstFrameOfSkillBinding = true;

    private SkillContainer? _skillContainer;
    private Material? _defaultBorderFillMaterial;
    private Material? _defaultSkillFillMaterial;
    private Routine? _glow;
    /// <summary>
    /// True from the moment the last charge fills until the ratio next drops below 1, so that the
    /// effects start once and not on every energy event.
    /// </summary>
    private bool _fullyChargedFlag;
    private bool _ignoreChargedEffects;

    public void OnPointerDown(PointerEvent pointer) => Press();

    protected override void OnCreated()
    {
        _errorAnim.Text.Color = Color.Clear;
        _skillImg.Color = _border.Color = _unchargedColor;
        _defaultBorderFillMaterial = _borderFill.Material;
        _defaultSkillFillMaterial = _skillFill.Material;
    }

    protected override void OnEnabled()
    {
        Skills.OnSkillBinding += Bind;
        _launchAction.Performed += Press;
    }

    /// <summary>
    /// Only the binding event and the key are let go here. The container's events stay connected
    /// until another skill is bound or the button is destroyed, so the fills keep up while it is
    /// disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        Skills.OnSkillBinding -= Bind;
        _launchAction.Performed -= Press;
    }

    protected override void OnDestroyed() => Unbind();

    private void Bind(SkillContainer container, int index)
    {
        if (index != _skillIndex)
            return;

        // Without this, a replaced skill would go on drawing its energy over that of the new one.
        Unbind();
        _charges.Initiate(container);
        _skillContainer = container;
        _skillImg.Sprite = _skillFill.Sprite = container.Skill.Icon;
        container.OnEnergyChange += ShowProgress;
        container.OnEnergyChargesChange += AnnounceCharge;
        // AddSkill may fill the skill right after this event, in the same call, so the muting has
        // to be requested before those charges arrive.
        if (_ignoreChargedEffectsFirstFrameOfSkillBinding)
            StartRoutine(MuteForOneFrame());
    }

    private void Unbind()
    {
        _skillContainer?.OnEnergyChange -= ShowProgress;
        _skillContainer?.OnEnergyChargesChange -= AnnounceCharge;
    }

    private void Press()
    {
        if (!_playerSystem.IsPlayerSpawned || _skillContainer is null)
            return;

        // LaunchSkill does not check for a charge, so it is done here. With none ready, the text
        // shows the progress of the first charge, rounded down so that 99.6 percent does not read
        // as 100.
        if (_playerSystem.Player.Health.IsDead)
            ShowError("ERROR");
        else if (_skillContainer.EnergyCharges > 0)
            _skillContainer.LaunchSkill();
        else
            ShowError(FormatUtility.Percentage(_skillContainer.EnergyRatioLastCharge, 0, FormatUtility.Round.Down));
    }

    private void ShowError(string text)
    {
        AudioSystem.Instance.Play(_skillError);
        _errorAnim.Text.Text = text;
        _errorAnim.Play();
    }

    private void ShowProgress()
    {
        // With a cost of 10 and three charges, an energy of 25 gives 0.5, 20 gives 0 and 30 gives
        // 1. The ratio reaches 1 only when all charges are full, so the glow and flash wait for
        // the last one.
        var ratio = _skillContainer!.EnergyRatioLastCharge;
        _borderFill.FillAmount = _skillFill.FillAmount = ratio;
        if (ratio < 1f)
        {
            _fullyChargedFlag = false;
            _skillGlow.Color = Color.Clear;
            _borderFill.Color = _skillFill.Color = _chargingColor;
        }
        else if (!_fullyChargedFlag)
        {
            _fullyChargedFlag = true;
            PlayChargedEffects(_skillContainer);
        }
    }

    private void PlayChargedEffects(SkillContainer container)
    {
        // Two glows at once would both write the same colour.
        StopRoutine(_glow);
        _glow = StartRoutine(Glow(container));
        _borderFill.Color = _skillFill.Color = _chargedColor;
        if (!_ignoreChargedEffects)
            StartRoutine(Flash());
    }

    private void AnnounceCharge(SkillContainer container, int change)
    {
        // Spending a charge arrives as a negative change and stays silent.
        if (change > 0 && !_ignoreChargedEffects)
            AudioSystem.Instance.Play(_skillReady);
    }

    private IEnumerator MuteForOneFrame()
    {
        _ignoreChargedEffects = true;
        yield return null;
        _ignoreChargedEffects = false;
    }

    private IEnumerator Glow(SkillContainer container)
    {
        for (var cycles = 0f; container.IsFullyCharged; cycles += Time.Delta * _glowSpeed)
        {
            // Alpha starts at 0.5, peaks at 1 in mid-cycle and returns to 0.5. At 0.4 cycles per
            // second, one pulse takes 2.5 seconds.
            _skillGlow.Color = _chargedColor.WithAlpha(1f - Math.Abs(cycles % 1f - 0.5f));
            yield return null;
        }
    }

    private IEnumerator Flash()
    {
        _borderFill.Material = _skillFill.Material = _colorFlashUiMaterial;
        yield return Wait.Seconds(_flashDuration);
        // The materials noted at creation are put back, not those found when the flash began,
        // which could be the flash material itself.
        _borderFill.Material = _defaultBorderFillMaterial;
        _skillFill.Material = _defaultSkillFillMaterial;
    }
}
