/*
 * Shows each ship in a ring of aliens, firing and then using both skills, and shows the display
 * with its gauges partly filled. The display runs first, if wanted; the fleet part then launches
 * the assets alone to learn the ship names, and launches a match for every ship. Both call the
 * same crowd, so waves or experience are held as each picture needs.
 */
namespace Velmoria.Dev;

/// <summary>Each ship firing and using its skills in a crowd, and the display in its various states.</summary>
internal sealed class ShipShots : IShotSeries
{
    private const int CrowdSize = 24;

    public void Take(ShotStudio studio)
    {
        if (studio.Wants("screen-hud"))
            TakeDisplay(studio);
        if (!studio.Wants("fleet"))
            return;

        studio.Launch(assetsOnly: true);
        // Keeps the names in a list of their own, because TakeShip launches again while the loop
        // is still running.
        foreach (var ship in Content.All<Spaceship>().Select(ship => ship.Name).ToList())
            TakeShip(studio, ship);
    }

    private static void CallCrowd()
    {
        var alien = EnemySpawner.GetWaveAlienSpecificRank(Content.Load<AlienWave>("family-generic"), rank: 2);
        // Spaces the aliens evenly around a full turn, 15 degrees apart with 24 of them; the
        // seventh, i = 6, stands at a quarter turn.
        for (var i = 0; i < CrowdSize; i++)
            EnemySpawner.Instance.SpawnWaveAlien(alien, 1.1f, 1.9f, angle: MathF.Tau * i / CrowdSize);
    }

    private static void TakeShip(ShotStudio studio, string ship)
    {
        studio.LaunchToMatch(ship: ship);
        Staging.HoldWaves();
        Staging.Player.Health.InvincibilityStacks++;
        studio.Hands.Wait(1);
        CallCrowd();
        studio.Hands.Wait(0.9);
        // Neither stick is let go afterwards, so the tilt set here also applies while the skills
        // are photographed.
        studio.Host.Input.Tilt(Stick.Left, new Vector2(0.4f, 0.2f));
        studio.Host.Input.Tilt(Stick.Right, Vector2.UnitX);
        studio.Hands.Wait(0.85);
        studio.Save($"fleet-{ship}-gun");

        GameSessionResources.Instance.Gold.Amount = 50;
        // Each skill is saved 0.2 seconds after its button and again 0.75 seconds later. The
        // second skill is tapped straight after that, so traces of the first may still be in view.
        foreach (var (button, name) in new[] { (GamepadButton.LeftBumper, "first"), (GamepadButton.RightBumper, "second") })
        {
            studio.Host.Input.Tap(button);
            studio.Hands.Wait(0.2);
            studio.Save($"fleet-{ship}-{name}-skill");
            studio.Hands.Wait(0.75);
            studio.Save($"fleet-{ship}-{name}-skill-later");
        }
    }

    private static void TakeDisplay(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.CompleteProfile();
        Staging.BeginMatch(studio.Hands);
        var (ship, input) = (Staging.Player, studio.Host.Input);
        // Takes two items of each kind, so that active and passive ones both appear on the
        // display.
        foreach (var kind in new[] { Item.ConsumptionType.Active, Item.ConsumptionType.Passive })
        {
            foreach (var item in Content.All<Item>().Where(item => item.Consumption == kind).Take(2))
                ItemSystem.Instance.TryObtainItem(item, ship.Tr);
        }

        // The experience is added before it is held, so the bar isn't empty.
        ship.ExperienceLevel.IncrementExp(5f);
        Staging.HoldExperience();
        studio.Hands.Wait(5);
        CallCrowd();
        GameSessionResources.Instance.Gold.Amount = 135;
        // Health and the second skill's charge are set 1.7 seconds before the picture, not
        // directly before it, so they may have moved a little by then.
        ship.Health.SetHpRatio(0.7f, expandMaxHealth: false);
        ship.Skills.SkillContainers[1].EnergyRatioLastCharge = 0.4f;
        studio.Hands.Wait(1.7);
        studio.Save("screen-hud");

        // The positions are fractions of the screen, so they fit any window size. The second
        // touch, 0.1 seconds later and 60 by 40 away, turns the first into a drag.
        var thumb = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.25f);
        input.Touch(thumb);
        studio.Hands.Wait(0.1);
        input.Touch(thumb + new Vector2(60f, 40f));
        // Puts the heat at 60 percent of the threshold, so its gauge is part full in the touch
        // picture.
        ship.Heat.Level = ship.Heat.Threshold.Value * 0.6f;
        studio.Hands.Wait(0.4);
        studio.Save("screen-hud-touch");
    }
}
