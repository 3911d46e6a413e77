namespace Velmoria.Engine;

/// <summary>Tells of every label whose mesh has been built anew, on a canvas or in the world.</summary>
public static class TextChanges
{
    public static event Action<ILabel>? MeshRebuilt;

    internal static void Raise(ILabel label) => MeshRebuilt?.Invoke(label);
}
