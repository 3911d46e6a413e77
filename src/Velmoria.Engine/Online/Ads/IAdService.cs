namespace Velmoria.Engine;

/// <summary>Supplies ads. Set the privacy flags and the metadata before initialising it.</summary>
public interface IAdService
{
    event Action? Initialized;

    /// <summary>Raised with the error's message.</summary>
    event Action<string>? InitializationFailed;

    AdPrivacy? Privacy { get; set; }

    IDictionary<string, string> Metadata { get; }

    void Initialize(string appKey);

    IAd CreateAd(AdKind kind, string adUnitId);
}
