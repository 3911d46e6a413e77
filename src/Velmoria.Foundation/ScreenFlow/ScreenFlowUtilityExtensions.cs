using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Tests that the screen flow makes of scene objects.</summary>
public static class ScreenFlowUtilityExtensions
{
    public static bool IsNullOrInactive([NotNullWhen(false)] this SceneObject? obj) =>
        !obj.Exists() || obj.IsDoomed || !obj.IsActive;
}
