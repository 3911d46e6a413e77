namespace Velmoria.Engine;

/// <summary>Hears at once that a transform's world pose has been written, directly or through an ancestor.</summary>
internal interface ITransformWatcher
{
    /// <summary>Must only take note: the rest of the tree may not be up to date yet.</summary>
    void OnTransformChanged();
}
