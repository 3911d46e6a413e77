/*
 * Takes one picture for each change to the frame, each after a fresh launch with the same ship and
 * the same short flight. The change is passed in as an action, which runs after the flight and
 * 0.15 seconds before the picture. Effects that need longer must therefore wait inside their own
 * action.
 */
namespace Velmoria.Dev;

/// <summary>What the settings and the post-processing do to the frame, and what no other series shows.</summary>
internal sealed class FrameShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        Take(studio, "plain", () => PostProcessing.Instance.IsGlowEnabled = false);
        Take(studio, "scan-lines", () => PostProcessing.Instance.IsScanLinesEnabled = true);
        Take(studio, "fog", () => PostProcessing.Instance.IsFogOfWarEnabled = true);
        Take(studio, "pixel-font", () => ScenePath.Find("PixelFont").Require<MultipleChoiceSettingButton>().MoveRight());
        Take(studio, "lens", () => VfxSystem.Instance.Play(Content.Load<Vfx>("perfect-landing-effect"), Staging.Player.Tr));
        Take(studio, "note-and-card", () =>
        {
            // The market comes first, since flying there takes time; the item is obtained last, so
            // its note is still new when the picture is taken 0.75 seconds later.
            Travel.Beside(studio.Hands, Travel.To<Market>(studio.Hands, Travel.PlaceOf<MarketEvent>())!.Offers[0], 0.4);
            ItemSystem.Instance.TryObtainItem(Content.Load<Item>("item-hull-plating"), Staging.Player.Tr);
            studio.Hands.Wait(0.6);
        });
        Take(studio, "credits", () =>
        {
            Staging.Open(studio.Hands, "SettingsScreen");
            Staging.Open(studio.Hands, "CreditsPanel");
        });
    }

    private static void Take(ShotStudio studio, string name, Action arrange)
    {
        if (!studio.Wants($"frame-{name}"))
            return;

        studio.LaunchToMatch(ship: "ship-3");
        Staging.HoldWaves();
        // Holding D and W together for 0.7 seconds moves the ship off its start; both are released
        // before the change is made.
        studio.Host.Input.Press(Key.D);
        studio.Host.Input.Press(Key.W);
        studio.Hands.Wait(0.7);
        studio.Host.Input.Release(Key.D);
        studio.Host.Input.Release(Key.W);
        arrange();
        studio.Hands.Wait(0.15);
        studio.Save($"frame-{name}");
    }
}
