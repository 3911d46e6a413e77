namespace Velmoria.Engine;

/// <summary>A slot for ads of one kind. A full-screen ad is used up by being shown, and must be loaded again.</summary>
public interface IAd
{
    event Action? Closed;

    event Action? LoadFailed;

    /// <summary>Raised with the error's message.</summary>
    event Action<string>? DisplayFailed;

    /// <summary>Raised when a rewarded ad was watched to its end.</summary>
    event Action? Rewarded;

    string UnitName { get; }

    bool IsReady { get; }

    void Load();

    void Show(string? placement = null);

    /// <summary>Takes a banner off the screen.</summary>
    void Hide();
}
