namespace Velmoria.Match;

/// <summary>Taps a button of a simulated gamepad, to try its prompts without owning one.</summary>
public sealed class PlaystationGamepadSimulationTest : Component
{
    /// <summary>No real device has this id.</summary>
    private const int SimulatedGamepad = int.MaxValue;

    [Authored] private GamepadButton _buttonToTest;

    public void TryButton()
    {
        Input.Simulate(InputEvent.GamepadAdded(SimulatedGamepad, GamepadKind.PlayStation));
        Input.Simulate(InputEvent.GamepadButtonChanged(SimulatedGamepad, _buttonToTest, down: true));
        Input.Simulate(InputEvent.GamepadButtonChanged(SimulatedGamepad, _buttonToTest, down: false));
        Input.Simulate(InputEvent.GamepadRemoved(SimulatedGamepad));
    }
}
