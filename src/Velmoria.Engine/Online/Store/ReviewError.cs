namespace Velmoria.Engine;

/// <summary>How a step of the store's review prompt ended.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
