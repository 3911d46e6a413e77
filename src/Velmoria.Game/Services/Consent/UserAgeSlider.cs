/*
 * Rounds the slider's float value to whole years and passes it on through OnUserAgeChange. The
 * one-year steps only change the slider's value, so they reach listeners by the same route as a
 * drag.
 */
namespace Velmoria.Services;

/// <summary>The slider on which the player gives their age.</summary>
public sealed class UserAgeSlider : Component
{
    [Authored] private Slider _slider = null!;

    public event Action<int>? OnUserAgeChange;

    public int MaxValue => Maths.RoundToInt(_slider.Max);

    public void MoveLeftByOne() => _slider.Value--;

    public void MoveRightByOne() => _slider.Value++;

    protected override void OnStarted() => _slider.ValueChanged += ChangeAge;

    protected override void OnDestroyed() => _slider.ValueChanged -= ChangeAge;

    private void ChangeAge(float value) => OnUserAgeChange?.Invoke(Maths.RoundToInt(value));
}
