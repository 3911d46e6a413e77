/*
 * Checks missions from two sides. CheckTiers looks at the tiers of a single mission, while Apply
 * starts from the rewards and searches the collected missions for the one that pays each artifact
 * or locked ship. Missions outside a collection are reported and do not count as payers.
 */
namespace Velmoria.Dev;

/// <summary>Missions have tiers that the screens can show, and between them pay every artifact and every locked ship.</summary>
internal sealed class MissionRule : IContentRule
{
    private const int MostTiers = 3;
    private const int SecondsPerMinute = 60;

    public void Apply(ContentCheck check)
    {
        var missions = Content.All<Mission>();
        // Repeats are kept, so a mission that stands in two collections is found twice below and
        // its artifact no longer has a single payer.
        var inPlay = Content.All<MissionCollection>().SelectMany(collection => collection.Missions).ToList();
        check.Counts["missions"] = inPlay.Count;
        check.RequireUnique(missions, mission => mission.Id, "mission id");
        foreach (var mission in missions)
        {
            check.Require(inPlay.Contains(mission), mission, "the mission is in no collection");
            CheckTiers(check, mission);
        }

        foreach (var artifact in Content.All<Artifact>())
        {
            var payers = inPlay.FindAll(mission => mission.Tiers.Any(tier => tier.Reward?.RewardItem == artifact));
            check.Require(payers is [{ Tiers.Count: MostTiers }], artifact, "an artifact has one mission, of three tiers");
        }

        foreach (var roster in check.Components<SpaceshipSystem>())
        {
            foreach (var ship in roster.Spaceships.Except(roster.DefaultUnlockedSpaceships))
            {
                // Only the first tier is read. A ship that is paid by the second tier is reported
                // as unpaid.
                var isPaid = inPlay.Exists(mission => mission.Tiers[0].Reward?.RewardItem == ship);
                check.Require(isPaid, ship, "a locked ship is the first tier of a mission");
            }
        }
    }

    private static void CheckTiers(ContentCheck check, Mission mission)
    {
        check.Require(mission.Tiers.Count is > 0 and <= MostTiers, mission, $"a mission has 1 to {MostTiers} tiers");
        // Starting from 0 makes the first requirement positive, and each later one must exceed the
        // one before: 10, 20, 30 passes, while 10, 10, 30 is reported at the second tier.
        long previous = 0;
        foreach (var tier in mission.Tiers)
        {
            check.Require(tier.CompleteRequirement > previous, mission, "the requirements rise, from above 0");
            check.Require(tier.Reward is not null, mission, "every tier pays a reward");
            check.Require(tier.Reward is not RewardBundle, mission, "a mission cannot claim a bundle");
            // For NoDamageDuration the requirement is in seconds, so 120 passes as two minutes and
            // 90 does not.
            check.Require(
                mission is not NoDamageDuration || tier.CompleteRequirement % SecondsPerMinute == 0,
                mission,
                "the time without damage is shown in whole minutes");
            previous = tier.CompleteRequirement;
        }
    }
}
