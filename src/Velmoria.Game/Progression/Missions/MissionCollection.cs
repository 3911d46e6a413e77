namespace Velmoria.Progression;

/// <summary>The missions in play. Their order settles ties on the missions screen.</summary>
public sealed class MissionCollection : Asset
{
    [Authored] public Mission[] Missions { get; private set; } = [];

    public IEnumerator<Mission> GetEnumerator() => Missions.AsEnumerable().GetEnumerator();
}
