/*
 * Checks what a player can meet and use: encounters, markets, rifts, music aliens, beacons and
 * wrecks. Apply walks through these sorts one after another, first testing for the components that
 * an interactable needs on its own object, then for stock, buffs or weights to draw from.
 * RequireEveryKind is shared by the two sorts that draw from an ItemPool, and the caller chooses
 * which rarities the pool must cover.
 */
namespace Velmoria.Dev;

/// <summary>Encounters can be found, used and pointed at, and have something to give.</summary>
internal sealed class EncounterRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        foreach (var encounter in check.Components<Encounter>())
        {
            check.Require(encounter.Get<Collider>() is not null, encounter, "an interactable has its collider on its own object");
            check.Require(
                encounter.Object.Layer != Physics.HiddenLayer, encounter, "nothing finds an interactable on the hidden layer");
            check.Require(
                encounter.Get<Renderer>() is not null, encounter, "a tracked entity has its renderer on its own object");
        }

        foreach (var market in check.Components<Market>())
        {
            check.Require(market.Offers.Count > 0, market, "a market needs stands");
            check.Require(market.Merchant.Get<Renderer>() is not null, market, "a merchant has its renderer on its own object");
            // Markets of other types pass here, since only a RiftMarket has fallback items to
            // count.
            check.Require(
                market is not RiftMarket rift || rift.FallbackItems.Count > 0,
                market,
                "a rift market needs fallback items, for when every relic is owned");
        }

        // A rift's pool must cover all rarities, whereas a music alien's pool below needs only the
        // one rarity set on that alien.
        foreach (var rift in check.Components<WishingSpaceRift>())
            RequireEveryKind(check, rift.ItemPool, Content.All<ItemRarity>());
        foreach (var alien in check.Components<MusicAlien>())
            RequireEveryKind(check, alien.ItemPool, [alien.ItemRarity]);

        foreach (var beacons in Content.All<CelestialBeaconEvent>())
            check.Require(beacons.Buffs.Length > 0, beacons, "beacons need at least one buff");

        foreach (var wrecks in Content.All<BrokenAllyEvent>())
        {
            // One spawn with a weight above 0 is enough. An empty list fails too, because Any
            // finds nothing in it.
            check.Require(
                wrecks.BrokenAllySpawns.Any(spawn => spawn.SpawnWeight > 0), wrecks, "wrecks need a kind with a weight");
            foreach (var formation in wrecks.BrokenAllySpawns.Select(spawn => spawn.SpawnFormation))
            {
                check.Require(formation.HasStableId, formation, "a repaired ally is saved by its formation's id");
                check.Require(
                    formation.FormationNode.SpawnedObject.Get<BrokenAlly>() is not null, formation, "a wreck is a BrokenAlly");
            }
        }
    }

    /// <summary>The kind of item is drawn blindly, and an empty sack gives only the placeholder.</summary>
    private static void RequireEveryKind(ContentCheck check, ItemPool pool, IEnumerable<ItemRarity> rarities)
    {
        foreach (var rarity in rarities)
        {
            foreach (var kind in Enum.GetValues<Item.ConsumptionType>())
            {
                // A single offer must match both rarity and kind. A pool with an active item of
                // one rarity and a passive item of another still lacks the passive item of the
                // first.
                var isStocked = pool.Goods.Any(offer => offer.Item.Rarity == rarity && offer.Item.Consumption == kind);
                check.Require(
                    isStocked, pool, $"an encounter draws {kind} items of {rarity.Name} from this pool, which has none");
            }
        }
    }
}
