namespace Velmoria.Dev;

/// <summary>Stages a fight around the ship, to try an ability out in.</summary>
public static class Skirmish
{
    private const float GoldenAngleRadians = 2.4f;

    /// <summary>Rings the ship with aliens and has it fire by itself. It gains no experience, which would open a panel.</summary>
    public static void Begin(int aliens, int rank = 0)
    {
        var family = Content.Load<AlienWave>("family-generic");
        for (int i = 0; i < aliens; i++)
        {
            var alien = EnemySpawner.GetWaveAlienSpecificRank(family, rank);
            EnemySpawner.Instance.SpawnWaveAlien(alien, 0.5f, 1.1f, i * GoldenAngleRadians);
        }

        Staging.Player.Stats.Fetch(StatAttribute.ExpMultiplier).BaseStat = 0f;
        Scene.Find<AutomaticShootAim>()!.ChangeState(AimMode.Automatic);
    }

    /// <summary>Gives the ship the item, and uses it if it is an active one.</summary>
    public static void Wield(Item item)
    {
        var items = ItemSystem.Instance;
        items.TryObtainItem(item, Staging.Player.Transform);
        items.InventoryFastSlots.FirstOrDefault(slot => slot.Item == item)?.TryUseItem();
    }

    /// <summary>Does to the ship what sets most triggers off: a wound, a heal and a charged skill.</summary>
    public static void Provoke()
    {
        var ship = Staging.Player;
        var wound = new Hit(null, ship.Object, ship.Health, ship.Transform.Position, ship.Health.Hp * 0.5f, 0f, 1f);
        wound.Resolve(isCritical: false);
        ship.Health.TakeHit(wound);
        ship.Health.RecoverHp(1f);
        ship.Skills.SkillContainers[0].FullyCharge();
        ship.Skills.SkillContainers[0].LaunchSkill();
    }
}
