namespace Velmoria.Presentation;

/// <summary>Moves the parts of a screen to their portrait places, and back to where they were written.</summary>
public sealed class FrameAspectOrientationLayoutHandler : Component
{
    /// <summary>A pose: a clip whose keys are all at 0.</summary>
    [Authored, ShortForm] private AnimationClip _portrait = null!;

    private BoundClip? _pose;

    public void ModifyLayout(bool isLandscape)
    {
        _pose?.Restore();
        _pose = null;
        if (isLandscape)
            return;

        if (_portrait.Length > 0f)
            Log.Warning("Animation " + _portrait.Name + " should be instantaneous!");

        _pose = new BoundClip(_portrait, Object);
        _pose.Remember();
        _pose.Apply(0f);
    }

    /// <summary>Settles whatever sizes itself to its content.</summary>
    public void AssestLayoutGroups()
    {
        foreach (var layout in GetAllInChildren<LayoutGroup>(includeInactive: true))
        {
            if (layout.Get<SizeFitter>() is not null)
                layout.RebuildLayoutImmediate();
        }
    }
}
