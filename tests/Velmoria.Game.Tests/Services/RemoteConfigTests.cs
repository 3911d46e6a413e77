/*
 * Signs in twice and counts how often settings load, while the number of mail entries has to stay
 * where it was before the first sign-in.
 */
namespace Velmoria.Game.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Every_sign_in_applies_the_fetches_after_it_once_more_without_doubling_the_mail()
    {
        using var run = new GameRun();
        run.AwaitScreen("TitleScreen");
        var config = Scene.Find<RemoteConfigSystem>()!;
        var box = Scene.Find<MailBox>()!;
        run.Until(() => config.HasLoadedSettings && box.MailEntries.Count > 0);
        var (mail, loads) = (box.MailEntries.Count, 0);
        config.OnNewSettingsLoaded += () => loads++;

        var signIn = Scene.Find<AuthenticationLegacy>()!;
        signIn.SuccessfulSignIn();
        run.Seconds(1);
        Assert.Equal(2, loads);

        signIn.SuccessfulSignIn();
        run.Seconds(1);
        // The count runs on from the first sign-in: its 2 loads and 3 more make 5.
        Assert.Equal((5, mail), (loads, box.MailEntries.Count));
    }
}
