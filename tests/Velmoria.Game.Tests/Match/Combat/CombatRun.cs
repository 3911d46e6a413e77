/*
 * Builds a small scene from inline YAML, to which a test adds templates of its own, and then
 * spawns them by id and steps time.
 */
namespace Velmoria.Game.Tests;

/// <summary>The combat services alone, with plain things to hit and to hit with.</summary>
public sealed class CombatRun(string yaml = "") : TestRun(Fixture + yaml)
{
    /// <summary>
    /// The blank last line ends the text with a newline, so that the YAML a test appends starts on
    /// a line of its own.
    /// </summary>
    private const string Fixture = """
        SaveKeys: !SaveKeys {}
        scene: !Template
          children:
            Services: {DamagerSystem: , FloatingPointOrigin: {distanceThreshold: 10}}
            Eye: {Camera: {main: true, size: 1}, MainCameraReference: }
        dummy: !Template
          layer: 11
          Stats:
          Health:
          Body: {mass: 4}
          CircleCollider: {radius: 0.1, isTrigger: true}
        blade: !Template
          Stats:
          Health:
          CircleCollider: {radius: 0.2, isTrigger: true}
          DamagerCollider: {hittableLayers: 11}

        """;

    public static Health Spawn(string id, Vector2 position = default) => Scene.Instantiate(Content.Load<Health>(id), position);

    /// <summary>Has the origin move by following something far away.</summary>
    public void ShiftOrigin()
    {
        var traveller = new SceneObject("Traveller").Transform;
        traveller.Position = new Vector2(50f, 0f);
        FloatingPointOrigin.Instance.SetTarget(traveller);
        // The traveller at 50 is beyond the threshold of 10, so its drop below 1 shows that the
        // origin has moved.
        Until(() => traveller.Position.X < 1f);
    }
}
