namespace Velmoria.Engine;

/// <summary>The calls that the engine makes on a component. The repeated ones come first.</summary>
internal enum ComponentCall
{
    OnFrame,
    OnLateFrame,
    OnPhysicsStep,
    OnAnimate,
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
