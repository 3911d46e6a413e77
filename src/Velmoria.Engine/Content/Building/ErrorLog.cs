namespace Velmoria.Engine;

/// <summary>Collects mistakes. One that is inherited many times is listed once.</summary>
internal sealed class ErrorLog
{
    private readonly List<ContentError> _errors = [];
    private readonly HashSet<(ContentLocation, string)> _seen = [];

    public IReadOnlyList<ContentError> Errors => _errors;

    /// <summary>Rises with every failure, listed or not, so that a caller can tell whether its part went well.</summary>
    public int Failures { get; private set; }

    /// <summary>The asset or object being read.</summary>
    public Node? Subject { get; set; }

    public void Add(ContentError error)
    {
        Failures++;
        if (_seen.Add((error.Location, error.Message)))
            _errors.Add(error);
    }

    public void Add(Node node, string message) =>
        Add(new ContentError(node.Location, message, Subject?.Origin == node.Origin ? null : Subject?.Location));

    /// <summary>Authored types run their own code as they load, so any exception is a mistake at the node being read.</summary>
    public void Add(Exception exception, Node reading)
    {
        if (exception is NodeException { Node: null })
            Failures++;
        else if (exception is NodeException { Node: { } node })
            Add(node, exception.Message);
        else if (exception is ContentException or FormatException)
            Add(reading, exception.Message);
        else
            Add(reading, Describe(exception.GetBaseException()));
    }

    private static string Describe(Exception cause) =>
        $"{cause.GetType().Name} in {cause.TargetSite?.DeclaringType?.Name}.{cause.TargetSite?.Name}: {cause.Message}";
}
