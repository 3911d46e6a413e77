namespace Velmoria.Engine;

/// <summary>A shared definition from content, named by its id. Assets are built anew at each launch.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>Runs once the authored members are filled in: after loading, and after copying.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
