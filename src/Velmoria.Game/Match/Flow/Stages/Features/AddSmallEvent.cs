namespace Velmoria.Match;

/// <summary>Lets planetary systems hold one more kind of encounter.</summary>
public sealed class AddSmallEvent : StageFeature
{
    [Authored, ShortForm] private SmallEvent _smallEvent = null!;

    public override void Activate(Stage stage) => Universe.Instance.AddSmallEvent(_smallEvent, stage);
}
