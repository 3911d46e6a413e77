namespace Velmoria.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum ComponentCall
{
    OnFrame,
    OnLateFrame,
    OnPhysicsStep,
    OnCreated,
    OnEnabled,
    OnStarted,
    OnDisabled,
    OnDestroyed,
    OnLayerChanged,
    OnParentChanged,
    OnApplicationQuit,
    OnContactBegan,
    OnContactEnded,
    OnTriggerEntered,
    OnTriggerExited,
}
