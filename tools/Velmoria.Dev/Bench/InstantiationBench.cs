/*
 * Alternates between firing a hundred bullet copies and running one engine frame, and turns the
 * two medians into microseconds per copy. Fire both instantiates and calls Destroy, while the
 * frame after it gives the figure for destruction. The template is built once, after the engine
 * has been launched, and shared by all the shots.
 */
namespace Velmoria.Dev;

/// <summary>Times the making of a bullet: a body, a collider, and six behaviours with references and a list.</summary>
internal static class InstantiationBench
{
    private const int CopiesPerFrame = 100;

    public static Figure[] Measure()
    {
        using var run = new EmptyRun();
        var template = CreateTemplate();
        // One run each keeps every batch next to its own frame. At the default of 25, 2,500 copies
        // would pile up before the first frame ran.
        var times = Timing.Medians([() => Fire(template), run.Runtime.Frame], turn: 1);
        // 1000 / 100 gives 10, so a median of 0.2 ms becomes 2 microseconds a copy.
        const double microsecondsEach = 1000.0 / CopiesPerFrame;
        return
        [
            new("instantiateUs", times[0] * microsecondsEach, "microseconds to instantiate eight components (under 30)"),
            new("destroyUs", times[1] * microsecondsEach, "microseconds to destroy them"),
        ];
    }

    private static SceneObject CreateTemplate()
    {
        var template = SceneObject.CreateTemplate("Bullet");
        var body = template.Add<Body>();
        template.Add(new CircleCollider { IsTrigger = true });
        for (var i = 0; i < 6; i++)
            template.Add(new Behaviour { Body = body, Speeds = [1f, 2f, 3f] });
        return template;
    }

    private static void Fire(SceneObject template)
    {
        for (var i = 0; i < CopiesPerFrame; i++)
            Scene.Instantiate(template, new Vector2(i, 0f), rotation: i).Destroy();
    }

    private sealed class Behaviour : Component
    {
        [Authored] public Body Body { get; set; } = null!;

        [Authored] public List<float> Speeds { get; set; } = [];

        protected override void OnCreated() => Body.Velocity = Transform.Up * Speeds[0];
    }
}
