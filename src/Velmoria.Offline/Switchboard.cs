namespace Velmoria.Offline;

/// <summary>
/// Every request passes through here, which is what makes it take time, and lets a test count it or make it fail.
/// </summary>
public sealed class Switchboard
{
    /// <summary>The requests that fail from now on.</summary>
    public HashSet<Request> Failing { get; } = [];

    /// <summary>How often each request was made.</summary>
    public Dictionary<Request, int> Made { get; } = [];

    /// <summary>Waits for a later frame, and says whether the request goes through.</summary>
    internal async Task<bool> Connect(Request request)
    {
        Made[request] = Made.GetValueOrDefault(request) + 1;
        var frame = Time.FrameCount;
        while (Time.FrameCount == frame)
            await Task.Yield();
        return !Failing.Contains(request);
    }

    internal async Task ConnectOrThrow(Request request)
    {
        if (!await Connect(request))
            throw new OnlineException($"The request {request} failed.");
    }
}
