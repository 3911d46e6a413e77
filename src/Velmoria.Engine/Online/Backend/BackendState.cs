namespace Velmoria.Engine;

/// <summary>How far the backend has come in starting up.</summary>
public enum BackendState
{
    Uninitialized,
    Initializing,
    Initialized,
}
