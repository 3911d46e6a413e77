namespace Velmoria.Engine;

/// <summary>What becomes of an emitter's object once its last particle, and its children's, is gone.</summary>
public enum StopAction
{
    None,
    Deactivate,
    Destroy,
}
