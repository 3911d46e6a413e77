namespace Velmoria.Engine;

/// <summary>Something that happened, with named details.</summary>
public class AnalyticsEvent(string name)
{
    public string Name { get; } = name;

    public Dictionary<string, object> Parameters { get; } = [];
}
