/*
 * Switches an ally between wreck and working ship, with SetBroken as the one place where its parts
 * change over. BrokenAllyHandler calls SetToBroken after spawning it. Interact takes the gold and
 * calls Repair, which raises OnSuccessRepair, applies the formation's decorators and only then
 * lifts the broken state. The _isBroken flag decides both whether the player can interact and
 * whether a switch does anything.
 */
namespace Velmoria.Cosmos;

/// <summary>Lets an ally lie about as a smoking wreck, until the player pays for its repair.</summary>
public sealed class BrokenAlly : Encounter
{
    private static readonly int BrokenAnimationState = Animator.Hash("Broken");

    [Authored] private LocalizedString _brokenAlly = null!;
    [Authored] private SceneObject? _healthBar;
    [Authored] private Body _rb = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private SimpleShooter? _simpleShooter;
    [Authored] private DecayingEntity _decayingEntity = null!;
    [Authored] private ParticleEmitter _smokePS = null!;

    /// <summary>Its text is a format that takes the price.</summary>
    [Authored] private ILabel _repairLabel = null!;
    [Authored] private Damager? _damager;
    [Authored] private BrokenAllyDetails _brokenAllyDetails = null!;
    [Authored] private MiniChatMessage _outOfGold = null!;
    [Authored] private Sound? _notEnoughGoldError;

    private bool _isBroken;

    /// <summary>Raised before the wreck becomes an ally.</summary>
    public event Action<BrokenAlly>? OnSuccessRepair;

    [Authored] public Health Health { get; private set; } = null!;

    public override bool IsInteractable => _isBroken;

    public void SetToBroken() => SetBroken(true);

    public override void Interact(InteractableDetector detector)
    {
        if (!_isBroken)
            return;

        if (Gold.Amount < _brokenAllyDetails.RepairPrice)
        {
            Refuse(detector, _outOfGold, _notEnoughGoldError);
            return;
        }

        Gold.Amount -= _brokenAllyDetails.RepairPrice;
        Repair(detector.Transform);
    }

    public override void UpdatePanelData(ref InteractablePanelData data) =>
        data.SetData(_brokenAlly.Resolve(), "", "", InteractPrompt, PanelStyle.Default);

    /// <summary>
    /// Hidden here because _isBroken starts false, so a call of SetBroken(false) would return
    /// before it reached the label.
    /// </summary>
    protected override void OnCreated() => _repairLabel.Enabled = false;

    protected override void OnStarted()
    {
        // The label's own text is the format and is overwritten by the result, so this can fill in
        // the price only once.
        _repairLabel.Text = string.Format(_repairLabel.Text, _brokenAllyDetails.RepairPrice);

        // A wreck lies at any angle, but its price hangs upright below it.
        _repairLabel.Transform.SetPose(Transform.Position + _repairLabel.Transform.LocalPosition, 0f);
    }

    /// <summary>
    /// Takes no gold itself; Interact has already charged the price. The owner is handed to the
    /// decorators.
    /// </summary>
    public void Repair(Transform owner)
    {
        OnSuccessRepair?.Invoke(this);
        _brokenAllyDetails.SpawnFormation.Decorate(Object, owner, Ability.BaseLevel);
        SetBroken(false);
        Celebrate(_brokenAllyDetails.RepairSfx);
        MiniChatSystem.Instance.Play(Transform, _brokenAllyDetails.RepairChatMessage, Vector2.Zero);
    }

    private void SetBroken(bool isBroken)
    {
        // Keeps the stack counters balanced: a repeated call would add a second stack that one
        // repair could not take away.
        if (_isBroken == isBroken)
            return;

        _isBroken = isBroken;
        var stacks = isBroken ? 1 : -1;
        Health.InvincibilityStacks += stacks;
        // The sign is opposite to the line above: breaking adds one invincibility stack and takes
        // one hit stack, and repair reverses both.
        _damager?.CanHitStacks -= stacks;
        _simpleShooter?.DisableShooting = isBroken;
        _decayingEntity.Enabled = !isBroken;
        _rb.Type = isBroken ? BodyType.Static : BodyType.Dynamic;
        _animator.SetBool(BrokenAnimationState, isBroken);
        _healthBar?.SetActive(!isBroken);
        _repairLabel.Enabled = isBroken;
        foreach (var movement in GetAllInChildren<Movement>())
        {
            if (isBroken)
                movement.Stop();
            else
                movement.Resume();
        }

        if (isBroken)
            _smokePS.Play();
        else
            _smokePS.Stop();
    }
}
