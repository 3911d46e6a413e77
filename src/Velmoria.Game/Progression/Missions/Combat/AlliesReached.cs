namespace Velmoria.Progression;

/// <summary>Follows the number of allies that fly with the ship at once.</summary>
public sealed class AlliesReached : Mission
{
    private AllySystem _allySystem = null!;

    protected override void Activate()
    {
        _allySystem = AllySystem.Instance;
        _allySystem.OnAllyAdded += Count;
        Count(null);
    }

    protected override void Deactivate() => _allySystem.OnAllyAdded -= Count;

    private void Count(Health? newcomer) => UpdateProgress(_allySystem.CurrentAllies.Count);
}
