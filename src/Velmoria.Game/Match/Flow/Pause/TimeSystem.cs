namespace Velmoria.Match;

/// <summary>
/// Owns the time scale. Freezes stack: the first stops time, and the last release brings back the scale that it found.
/// </summary>
public sealed class TimeSystem : Singleton<TimeSystem>
{
    private float _previousTimeScale = 1f;
    private int _isPausedStacks;

    public bool IsGamePaused => _isPausedStacks > 0;

    public static void SetTimeScale(float newTimeScale)
    {
        if (newTimeScale < 0f)
            Log.Error("Time scale cannot be lower than 0!");
        else
            Time.Scale = newTimeScale;
    }

    /// <summary>True when this was the first freeze.</summary>
    public bool FreezeTime()
    {
        if (_isPausedStacks++ > 0)
            return false;

        _previousTimeScale = Time.Scale;
        SetTimeScale(0f);
        return true;
    }

    /// <summary>True when this released the last freeze.</summary>
    public bool UnfreezeTime()
    {
        if (_isPausedStacks <= 0 || --_isPausedStacks > 0)
            return false;

        SetTimeScale(_previousTimeScale);
        return true;
    }

    /// <summary>Drops every freeze and returns to normal speed.</summary>
    public void ReleaseAll()
    {
        _isPausedStacks = 0;
        SetTimeScale(1f);
    }
}
