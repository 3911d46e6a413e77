namespace Velmoria.Services;

/// <summary>The analytics event for the end of a match.</summary>
public sealed class GameOverEvent() : AnalyticsEvent("gameover")
{
    public string Spaceship { init => Parameters["spaceship"] = value; }

    public float SessionElapsedSeconds { init => Parameters["sessionElapsedSeconds"] = value; }

    public float StageIndex { init => Parameters["stageIndex"] = value; }

    public string ArtifactsUsed { init => Parameters["artifactsUsed"] = value; }
}
