/*
 * Runs one endless routine from the start, which sets the main texture, waits and moves on.
 */
namespace Velmoria.Presentation;

/// <summary>Shows a renderer's textures one after another, for ever.</summary>
public sealed class MaterialTextureChangeOvertime : Component
{
    [Authored] private Renderer _rend = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _delayPerChange = 0.1f;

    [Authored] private Texture[] _textures = [];

    protected override void OnStarted() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        // Three textures give 0, 1, 2, 0. An empty array ends the loop before the remainder could
        // divide by zero.
        for (int textureIndex = 0; _textures.Length > 0; textureIndex = (textureIndex + 1) % _textures.Length)
        {
            _rend.Values.Set(ShaderKey.MainTexture, _textures[textureIndex]);
            yield return Wait.Seconds(_delayPerChange);
        }
    }
}
