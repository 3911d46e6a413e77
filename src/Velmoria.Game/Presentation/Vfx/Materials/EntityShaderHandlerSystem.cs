/*
 * Gives each registered handler its step at the frame's end, when a waiting filtered copy replaces
 * the old one. Handlers that use filtering register at their start and unregister when destroyed.
 */
namespace Velmoria.Presentation;

/// <summary>Keeps the filtered textures of entities in step with their sprites.</summary>
public sealed class EntityShaderHandlerSystem : Singleton<EntityShaderHandlerSystem>
{
    private readonly HashSet<EntityShaderHandler> _entityShaderHandlers = [];

    public void Register(EntityShaderHandler handler) => _entityShaderHandlers.Add(handler);

    public void Unregister(EntityShaderHandler handler) => _entityShaderHandlers.Remove(handler);

    protected override void OnLateFrame()
    {
        foreach (var handler in _entityShaderHandlers)
            handler.UpdatePropertyBlock();
    }
}
