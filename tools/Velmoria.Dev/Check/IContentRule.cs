namespace Velmoria.Dev;

/// <summary>An authoring rule that data can show. <c>./dev check</c> runs every class that implements this.</summary>
internal interface IContentRule
{
    /// <summary>Reads content through <see cref="Content"/> and <paramref name="check"/>, and reports to the latter.</summary>
    void Apply(ContentCheck check);
}
