/*
 * Passes the transform of the one ShootAim instance on, whatever the source.
 */
namespace Velmoria.Match;

/// <summary>The reticle.</summary>
public sealed class AimSelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results) =>
        SelectOnly(ShootAim.Instance.Transform, results);
}
