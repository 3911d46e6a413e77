namespace Velmoria.Dev;

/// <summary>An authoring rule that data can show. Every class that implements this is found and run by <c>./dev check</c>.</summary>
internal interface IContentRule
{
    /// <summary>Reads content through <see cref="Content"/> and <paramref name="check"/>, and reports to the latter.</summary>
    void Apply(ContentCheck check);
}
