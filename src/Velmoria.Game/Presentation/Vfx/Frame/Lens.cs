namespace Velmoria.Presentation;

/// <summary>A sprite that shows the finished frame behind it, bent. It belongs on the grab-pass camera's layer.</summary>
[ExecutionOrder(CameraRig.Order + 60)]
public abstract class Lens : Component
{
    private static readonly List<Lens> Active = [];

    [Authored] protected SpriteRenderer Sr { get; private set; } = null!;

    public static bool IsAnyInside(Camera camera)
    {
        foreach (var lens in Active)
        {
            if (lens.Sr.IsInside(camera))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
