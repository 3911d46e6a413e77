namespace Velmoria.Engine;

/// <summary>Content is wrong. Thrown while content loads, it becomes an error at the line being read.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException(IReadOnlyList<ContentError> errors)
        : base(string.Join('\n', errors.Select(error => error.ToString()))) => Errors = errors;

    /// <summary>Every mistake found, when a whole load has failed.</summary>
    public IReadOnlyList<ContentError> Errors { get; } = [];
}
