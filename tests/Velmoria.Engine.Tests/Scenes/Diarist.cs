namespace Velmoria.Engine.Tests;

/// <summary>Writes down the calls that it gets, and runs what a test hangs on them.</summary>
internal class Diarist : Component
{
    public static readonly List<string> Diary = [];

    public Dictionary<string, Action> On { get; } = [];

    /// <summary>What has been written since the last reading, without the repeated calls unless asked.</summary>
    public static string Read(bool withFrames = false)
    {
        var text = string.Join(' ', Diary.Where(entry => withFrames || entry.Split('.')[1] is not ("frame" or "late" or "step")));
        Diary.Clear();
        return text;
    }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnApplicationPause(bool isPaused) => Note(isPaused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string call)
    {
        Diary.Add($"{Name}.{call}");
        On.GetValueOrDefault(call)?.Invoke();
    }
}
