/*
 * Loads layers, their contacts and two templates from YAML, then flies a ship at a planet to show
 * that the contact list decides what collides while queries ignore it.
 */
namespace Velmoria.Engine.Tests;

public class PhysicsSettingsTests
{
    private const string Yaml = """
        physics: !PhysicsSettings
          layers: {Ships: 6, Shots: 8, Planets: 31}
          contacts: {Ships: [Planets]}
        planet: !Template
          layer: Planets
          CircleCollider: {radius: 1}
        ship: !Template
          Body: {mass: 2}
          CircleCollider: {radius: 0.1}
        """;

    [Theory]
    [InlineData(6, -1.1f)]
    [InlineData(8, 0f)]
    public void Only_listed_layers_collide_but_queries_find_all(int layer, float expectedX)
    {
        using var run = new TestRun(Yaml);
        var planet = Scene.Instantiate(Content.Load<Collider>("planet"));
        var ship = Scene.Instantiate(Content.Load<Body>("ship"), new Vector2(-2, 0));
        ship.Velocity = Vector2.UnitX;
        run.Seconds(0.5);
        // The layer changes in mid-flight at x = -1.5. Ships (6) stop at -1 - 0.1 = -1.1, and
        // Shots (8), listed with nothing, fly on to 0.
        ship.Object.Layer = layer;
        run.Seconds(1.5);

        Assert.Equal(expectedX, ship.Position.X, 0.03);
        Assert.Equal(1, planet.Overlap(new ContactFilter(LayerSet.Of(layer)), []));
    }
}
