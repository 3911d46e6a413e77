namespace Velmoria.Enemies;

/// <summary>Tests every <see cref="DeathOnDistanceFromCamera"/> in one pass.</summary>
public sealed class DeathOnDistanceFromCameraSystem : LazyReference<DeathOnDistanceFromCameraSystem>
{
    private readonly List<DeathOnDistanceFromCamera> _handlers = new(512);

    public void Register(DeathOnDistanceFromCamera handler) => _handlers.Add(handler);

    public void Unregister(DeathOnDistanceFromCamera handler) => _handlers.Remove(handler);

    protected override void OnLateFrame()
    {
        var camera = MainCameraReference.CameraTr.Position;

        // Backwards, since a death can take handlers off the list.
        for (int i = _handlers.Count - 1; i >= 0; i = Math.Min(i, _handlers.Count) - 1)
            _handlers[i].Test(camera);
    }
}
