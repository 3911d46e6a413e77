namespace Velmoria.Engine;

/// <summary>An asset with parts that content can name as <c>id/part</c>, such as the frames of a sprite.</summary>
public interface IAssetContainer
{
    /// <summary>Called after the container's own <see cref="Asset.OnLoaded"/>.</summary>
    Asset? FindPart(string name);
}
