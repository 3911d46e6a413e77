namespace Velmoria.Cosmos;

/// <summary>Tells an encounter when the player is about to see it.</summary>
internal static class EncounterView
{
    public static bool Reaches(Vector2 position, float radius) =>
        Vector2.DistanceSquared(MainCameraReference.Camera.View.ClosestPoint(position), position) <= radius * radius;
}
