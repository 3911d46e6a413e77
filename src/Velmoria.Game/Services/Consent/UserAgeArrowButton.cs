namespace Velmoria.Services;

/// <summary>Moves the age slider by one year.</summary>
public sealed class UserAgeArrowButton : Component, IClickHandler
{
    [Authored] private UserAgeSlider _userAgeSlider = null!;

    /// <summary>Whether this arrow lowers the age.</summary>
    [Authored] private bool _leftArrow;

    public void OnClick(PointerEvent pointer)
    {
        if (_leftArrow)
            _userAgeSlider.MoveLeftByOne();
        else
            _userAgeSlider.MoveRightByOne();
    }
}
