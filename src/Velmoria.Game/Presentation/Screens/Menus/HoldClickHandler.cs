namespace Velmoria.Presentation;

/// <summary>Clicks its target again and again while the pointer is held down on it.</summary>
public sealed class HoldClickHandler : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored] private SceneObject _targetGoToBeClicked = null!;

    /// <summary>Seconds to the next click, by the number of clicks repeated so far.</summary>
    [Authored] private Curve _delayBetweenClicks = new([new(0f, 0.5f), new(5f, 0.1f)]);

    private bool _isPointerDown;
    private int _clicksInRow;
    private float _currentElapsedTime;

    public void OnPointerDown(PointerEvent pointer) => Restart(isPointerDown: true);

    public void OnPointerUp(PointerEvent pointer) => Restart(isPointerDown: false);

    protected override void OnFrame()
    {
        if (!_isPointerDown)
            return;

        _currentElapsedTime += Time.Delta;
        var delay = _delayBetweenClicks.Evaluate(_clicksInRow);
        if (_currentElapsedTime < delay)
            return;

        _currentElapsedTime -= delay;
        EventSystemUtilities.SimulateClick(_targetGoToBeClicked);
        _clicksInRow++;
    }

    protected override void OnDisabled() => Restart(isPointerDown: false);

    private void Restart(bool isPointerDown) => (_isPointerDown, _clicksInRow, _currentElapsedTime) = (isPointerDown, 0, 0f);
}
