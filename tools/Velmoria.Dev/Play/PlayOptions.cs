namespace Velmoria.Dev;

/// <summary>What the autopilot is to play. The same options give the same run.</summary>
public sealed record PlayOptions
{
    /// <summary>What the player has before the run.</summary>
    public enum ProfileKind
    {
        Fresh,
        Complete,
    }

    public int Seed { get; init; } = 1;

    /// <summary>Counted from 1.</summary>
    public int Stage { get; init; } = 1;

    /// <summary>Its id in the content; the game's default if none.</summary>
    public string? Ship { get; init; }

    public ProfileKind Profile { get; init; }

    /// <summary>Of game time, after which the run is stopped.</summary>
    public double Minutes { get; init; } = 60;

    /// <summary>Answers menus and panels, but never steers, aims or uses anything.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Continues the run that is saved in the data folder.</summary>
    public bool Continues { get; init; }

    /// <summary>A temporary folder if none.</summary>
    public string? DataFolder { get; init; }

    public string? ShotsFolder { get; init; }

    public string ContentFolder { get; init; } = Repository.ContentFolder;
}
