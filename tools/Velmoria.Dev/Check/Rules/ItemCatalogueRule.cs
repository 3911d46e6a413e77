/*
 * Guards the item catalogue and the ids that saves depend on. Apply tests ids for uniqueness,
 * sends the items through CheckItem, looks for gaps in the grid of rarities and kinds, and last
 * examines the formations that summon allies. SummonsAlly serves both that last step and
 * CheckItem, so the two agree on what an ally formation is.
 */
namespace Velmoria.Dev;

/// <summary>Items come in every rarity and kind, and whatever a save names has an id that is its own and never changes.</summary>
internal sealed class ItemCatalogueRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        var items = Content.All<Item>();
        check.Counts["items"] = items.Count;
        check.RequireUnique(items, item => item.Id, "item id");
        check.RequireUnique(Content.All<ItemPool>(), pool => pool.Id, "item pool id");
        check.RequireUnique(Content.All<Tag>(), tag => tag.Id, "tag id");
        // Abilities without a stable id are left out, so only those that have one are compared
        // with each other.
        check.RequireUnique(Content.All<Ability>().Where(ability => ability.HasStableId), ability => ability.Id, "ability id");

        foreach (var item in items)
            CheckItem(check, item);

        foreach (var rarity in Content.All<ItemRarity>())
        {
            foreach (var kind in Enum.GetValues<Item.ConsumptionType>())
            {
                bool exists = items.Any(item => item.Rarity == rarity && item.Consumption == kind);
                check.Require(exists, rarity, $"no {kind} item has this rarity");
            }
        }

        foreach (var formation in Content.All<SpawnFormation>().Where(SummonsAlly))
        {
            check.Require(formation.HasStableId, formation, "a formation of allies needs an id, for saves to name it");
            // The list cannot be empty here: SummonsAlly let the formation through only because it
            // found a DecorateAllyDecorator in it.
            var last = formation.SpawnedObjectDecorators[^1];
            check.Require(last is DecorateAllyDecorator, formation, "DecorateAllyDecorator comes last");
        }
    }

    private static void CheckItem(ContentCheck check, Item item)
    {
        // Combined abilities are unfolded at any depth, so a forbidden effect is found even inside
        // a combination within a combination.
        var effects = WithParts(item.Ability).ToList();
        if (item.Consumption == Item.ConsumptionType.Active)
        {
            check.Require(item.Cooldown > 0f, item, "an active item needs a cooldown");
            check.Require(!effects.Any(effect => effect is ForceItemsActivation), item, "it would use itself without end");
        }
        else if (item.Consumption == Item.ConsumptionType.Passive)
        {
            // Passive abilities are applied again when a run is continued, so gold, revivals,
            // items, experience or allies among their effects would be handed out once more.
            bool isGift = effects.Any(effect =>
                effect is GoldIncrement or Revivals or ObtainItem or ExperienceIncrement
                || (effect is SpawnFormation formation && SummonsAlly(formation)));
            check.Require(!isGift, item, "a passive item would repeat its gift each time that the run is continued");
        }
    }

    private static bool SummonsAlly(SpawnFormation formation) =>
        formation.SpawnedObjectDecorators.Any(each => each is DecorateAllyDecorator);

    /// <summary>The ability, and all that it activates at once.</summary>
    private static IEnumerable<Ability> WithParts(Ability ability) =>
        ability is CombinedAbility combined ? combined.Abilities.SelectMany(WithParts).Prepend(ability) : [ability];
}
