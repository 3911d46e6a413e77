/*
 * Each activation adds the amount for the data's level to the shared session gold; the holder
 * itself is not consulted.
 */
namespace Velmoria.Abilities;

/// <summary>Adds to the run's gold.</summary>
public sealed class GoldIncrement : RepeatingGrant
{
    [Authored] private LevelInt _goldIncrement = new(1, 0);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("gold", _goldIncrement.Get(level));

    public override void Activate(AbilityLocalData data) =>
        GameSessionResources.Instance.Gold.Amount += _goldIncrement.Get(data.Level);
}
