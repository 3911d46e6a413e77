/*
 * Holds one yes-or-no choice in IsOptIn and shows it by swapping the sprite. Clicks, OptIn and
 * OptOut all go through Set, so flag and picture change together; nothing is saved here.
 */
namespace Velmoria.Services;

/// <summary>One tick box of the terms of service. It begins ticked.</summary>
public sealed class GdprOptToggle : Component, IClickHandler
{
    [Authored] private Image _toggleImg = null!;
    [Authored] private Sprite _toggleOff = null!;
    [Authored] private Sprite _toggleOn = null!;

    public bool IsOptIn { get; private set; }

    public void OptIn() => Set(true);

    public void OptOut() => Set(false);

    public void OnClick(PointerEvent pointer) => Set(!IsOptIn);

    protected override void OnStarted() => OptIn();

    private void Set(bool isOptIn)
    {
        IsOptIn = isOptIn;
        _toggleImg.Sprite = isOptIn ? _toggleOn : _toggleOff;
    }
}
