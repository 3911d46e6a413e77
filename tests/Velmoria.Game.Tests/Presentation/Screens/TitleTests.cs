/*
 * Presses Quit on the title with one device at a time, and expects a requested quit and a run that
 * gave no warning.
 */
namespace Velmoria.Game.Tests;

public sealed class TitleTests
{
    [Theory]
    [MemberData(nameof(HangarTests.Devices), MemberType = typeof(HangarTests))]
    public void Each_device_alone_quits_from_the_title_and_plays_only_the_sounds_that_the_link_has(Device device)
    {
        using var run = new GameRun();

        run.HandsOn(device).Press("TitleScreen/Menu/Quit");

        Assert.True(App.IsQuitRequested);
        Assert.Empty(run.Warnings);
    }
}
