using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>
/// A slot of the heads-up display that holds an active item and counts its cooldown. It shows only while it is full.
/// </summary>
public sealed class InventoryFastSlot : Component, IPointerDownHandler
{
    private const float DarkValue = 0.5f;

    /// <summary>Reductions add up. Without a floor, an item whose use is forced could fire in every frame.</summary>
    private const float LeastShareOfCooldown = 0.2f;

    [Authored] private Image _border = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _cd = null!;
    [Authored] private InputAction _useAction = null!;

    /// <summary>Covers the share of the cooldown that is left.</summary>
    [Authored] private Image _sweep = null!;

    /// <summary>Plays when the item is used, and when it is ready.</summary>
    [Authored] private EaseAnimator _punch = null!;

    private Routine? _cooldown;
    private Stat _cooldownMultiplier = new(1f);

    public event Action<Item>? OnSuccessfulItemUsed;

    public Item? Item { get; private set; }

    /// <summary>It outlives its item, so that swapping is no way around a cooldown.</summary>
    public ActiveItemState? ActiveItemState { get; private set; }

    [MemberNotNullWhen(true, nameof(Item), nameof(ActiveItemState))]
    public bool HasItem => Item is not null && ActiveItemState is not null;

    public bool IsEmpty => !HasItem;

    public void Initiate(Stat cooldownMultiplier)
    {
        _cooldownMultiplier = cooldownMultiplier;
        _cd.Text = "";
        Hide();
    }

    public void AssignItem(Item item, ActiveItemState activeItemState)
    {
        if (ActiveItemState is not null)
            activeItemState.Cooldown = ActiveItemState.Cooldown;

        Item = item;
        ActiveItemState = activeItemState;
        _icon.Sprite = item.Icon;
        Show();
        if (activeItemState.Cooldown > 0f)
            RestartCountdown(activeItemState);
        else
            ShowReady();
    }

    public void RemoveItem()
    {
        if (IsEmpty)
        {
            Log.Warning("Trying to remove an item from an already empty slot.");
            return;
        }

        this.StopRoutineIfNotNull(_cooldown);
        _cd.Text = "";
        Item = null;
        Hide();
    }

    [MemberNotNullWhen(true, nameof(Item), nameof(ActiveItemState))]
    public bool IsItemReady() => HasItem && ActiveItemState.Cooldown <= 0f;

    public void TryUseItem()
    {
        if (!IsItemReady() || PlayerSystem.Instance.Player is not { Health.IsAlive: true } player)
            return;

        var item = Item;
        AbilitySystem.Instance.ActivateAbility(player.Tr, item.Ability, Ability.BaseLevel);
        if (item.Consumption == Item.ConsumptionType.Active)
        {
            RefreshItemCooldown();
            RestartCountdown(ActiveItemState);
        }

        _punch.Play();
        OnSuccessfulItemUsed?.Invoke(item);
    }

    public void RefreshItemCooldown()
    {
        var multiplier = Math.Max(_cooldownMultiplier.Value, _cooldownMultiplier.BaseStat * LeastShareOfCooldown);
        if (HasItem)
            ActiveItemState.Cooldown = Item.Cooldown * multiplier;
    }

    public void ResetItemCooldown()
    {
        ActiveItemState?.Cooldown = 0f;
        this.StopRoutineIfNotNull(_cooldown);
        ShowReady();
    }

    public void OnPointerDown(PointerEvent pointer) => TryUseItem();

    protected override void OnEnabled() => _useAction.Performed += TryUseItem;

    protected override void OnDisabled() => _useAction.Performed -= TryUseItem;

    public void Darken() => _border.Color = _icon.Color = Color.White.WithValue(DarkValue);

    public void Lighten() => _border.Color = _icon.Color = Color.White;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    private void ShowReady()
    {
        _cd.Text = "";
        _sweep.FillAmount = 0f;
        Lighten();
        _punch.Play();
    }

    private void RestartCountdown(ActiveItemState state)
    {
        this.StopRoutineIfNotNull(_cooldown);
        _cooldown = StartRoutine(CountDown(state));
    }

    // The moment of use only darkens the slot: the seconds show from the next frame on, with that frame's time taken off.
    private IEnumerator CountDown(ActiveItemState state)
    {
        Darken();
        var total = state.Cooldown;
        if (total <= 0f)
        {
            Log.Warning("Cooldown is less or equal to 0!");
            ShowReady();
            yield break;
        }

        _sweep.FillAmount = 1f;
        var shown = 0;
        while (true)
        {
            yield return null;
            state.Cooldown -= Time.Delta;
            if (state.Cooldown <= 0f)
                break;

            _sweep.FillAmount = state.Cooldown / total;
            if (Maths.CeilToInt(state.Cooldown) is var seconds && seconds != shown)
                _cd.Text = $"{shown = seconds}";
        }

        ShowReady();
    }
}
