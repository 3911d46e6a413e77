namespace Velmoria.Services;

/// <summary>One run of an endless stage, with the build that it was flown with.</summary>
[Saved]
public sealed class LeaderboardEntry(
    string name,
    float secondsSurvived,
    int spaceshipUsedId,
    DateTime date,
    IReadOnlyDictionary<int, RelicState> relics,
    IReadOnlyDictionary<int, ArtifactState> artifacts,
    IReadOnlyDictionary<int, TalentState> talents,
    IReadOnlyDictionary<int, int> passiveItems)
{
    private readonly string _name = name;
    private readonly float _secondsSurvived = secondsSurvived;
    private readonly int _spaceshipUsedId = spaceshipUsedId;
    private readonly DateTime _date = date;
    private readonly Dictionary<int, RelicState>? _relics = new(relics);
    private readonly Dictionary<int, ArtifactState>? _artifacts = new(artifacts);
    private readonly Dictionary<int, TalentState>? _talents = new(talents);
    private readonly Dictionary<int, int>? _passiveItems = new(passiveItems);

    public float SecondsSurvived => _secondsSurvived;

    public int SpaceshipUsedId => _spaceshipUsedId;

    public IReadOnlyDictionary<int, RelicState> Relics => _relics ?? [];

    public IReadOnlyDictionary<int, ArtifactState> Artifacts => _artifacts ?? [];

    public IReadOnlyDictionary<int, TalentState> Talents => _talents ?? [];

    /// <summary>Whether every state it names is there. A file that lacked a map loads with none, which is whole.</summary>
    internal bool IsWhole =>
        Relics.Values.All(state => state is not null) && Artifacts.Values.All(state => state is not null)
        && Talents.Values.All(state => state is not null);
}
