namespace Velmoria.Game.Tests;

public sealed class TitleTests
{
    public static TheoryData<Device> Devices => [Device.Mouse, Device.Keyboard, Device.Gamepad, Device.Touch];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Quitting_from_the_title_plays_only_the_sounds_that_the_link_has(Device device)
    {
        using var run = new GameRun();

        run.HandsOn(device).Press("TitleScreen/Menu/Quit");

        Assert.True(App.IsQuitRequested);
        Assert.Empty(run.Warnings);
    }
}
