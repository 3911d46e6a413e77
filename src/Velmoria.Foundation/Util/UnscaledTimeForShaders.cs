namespace Velmoria;

/// <summary>Gives shaders a clock that runs on while the game is paused.</summary>
public sealed class UnscaledTimeForShaders : Component
{
    private static readonly ShaderKey UnscaledTimeId = "_UnscaledTime";

    protected override void OnFrame() => Shader.Globals.Set(UnscaledTimeId, (float)Time.RealElapsed);
}
