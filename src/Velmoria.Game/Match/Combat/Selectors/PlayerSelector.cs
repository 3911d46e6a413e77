namespace Velmoria.Match;

/// <summary>The ship, once there is one.</summary>
public sealed class PlayerSelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results) =>
        PlayerSystem.Instance.IsPlayerSpawned ? SelectOnly(PlayerSystem.Instance.Player.Transform, results) : 0;
}
