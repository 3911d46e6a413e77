namespace Velmoria.Cosmos;

/// <summary>Tells an encounter when the player is about to see it.</summary>
internal static class EncounterView
{
    public static bool Reaches(Camera camera, Vector2 position, float radius)
    {
        var view = camera.View;
        return MathUtilities.IsCircleInsideRectangle(position, radius, view.Center, view.Size);
    }
}
