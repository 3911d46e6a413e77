namespace Velmoria.Match;

/// <summary>The middle of the view.</summary>
public sealed class MainCameraSelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results) =>
        SelectOnly(MainCameraReference.CameraTr, results);
}
