namespace Velmoria;

/// <summary>Publishes the scene's main camera before any other component is created.</summary>
[ExecutionOrder(-100)]
public sealed class MainCameraReference : Component
{
    public static Camera Camera { get; set; } = null!;

    public static Transform CameraTr { get; set; } = null!;

    protected override void OnCreated()
    {
        Camera = Camera.Main!;
        if (Camera.Exists())
            CameraTr = Camera.Transform;
        else
            Log.Warning("There is no main camera in the scene!");
    }
}
