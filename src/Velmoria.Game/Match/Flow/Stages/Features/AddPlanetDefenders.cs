/*
 * Switches on the planet defenders through their spawner, passing along the listing stage.
 */
namespace Velmoria.Match;

/// <summary>Puts defenders on planets.</summary>
public sealed class AddPlanetDefenders : StageFeature
{
    public override void Activate(Stage stage) => PlanetDefendersSpawner.Instance.EnablePlanetDefenders(stage);
}
