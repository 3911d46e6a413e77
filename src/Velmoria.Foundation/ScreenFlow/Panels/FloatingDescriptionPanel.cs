using static Velmoria.RectTransformExtensions;

namespace Velmoria;

/// <summary>The one tooltip. It hangs from the rectangle that it describes, on the side towards the screen's middle.</summary>
public sealed class FloatingDescriptionPanel : LazyReference<FloatingDescriptionPanel>
{
    private const float ArrowLocalOffset = 6f;

    /// <summary>Canvas units kept free above and below the frame.</summary>
    private const float ScreenMargin = 4f;

    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private UIRect _framePanelRT = null!;
    [Authored] private Label _titleText = null!;
    [Authored] private Label _description = null!;
    [Authored] private Label _footer = null!;
    [Authored] private Image _arrow = null!;
    [Authored] private Sprite _rightArrow = null!;
    [Authored] private Sprite _leftArrow = null!;
    private Transform? _home;
    private SceneObject? _source;

    /// <summary>Shows the texts <paramref name="offset"/> canvas units in from the outer edge of the source.</summary>
    public void Open(UIRect source, float offset, string title, string description, string footer)
    {
        Close();
        _titleText.Text = title;
        _description.Text = description;
        _footer.Text = footer;
        _source = source.Object;
        _source.Destroying += CloseWithSource;
        _framePanelRT.SetParent(source, keepWorldPose: false);
        Place(isOnRightHalf: source.ScreenArea.Center.X >= Screen.Width / 2f, offset);

        // A closing screen switches off the layouts under it, and the frame is elsewhere when its own screen opens.
        _framePanelRT.Get<LayoutGroup>()?.RebuildLayoutImmediate(LayoutGroupExtensions.RebuildLayoutStateBehaviour.ForceEnable);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _home = _framePanelRT.Parent;
        _uiScreenPanel.OnStateChanged += TakeBackOnClose;
    }

    // Every frame, since a list may still be scrolling the source into view.
    protected override void OnLateFrame()
    {
        if (_source?.Transform is UIRect source)
            KeepOnScreen(source);
    }

    /// <summary>Slides the frame up or down, and the arrow the other way, so that it still points at the source.</summary>
    private void KeepOnScreen(UIRect source)
    {
        if (!source.TryScreenToLocal(Screen.SafeArea.Min, out var bottom)
            || !source.TryScreenToLocal(Screen.SafeArea.Max, out var top))
        {
            return;
        }

        var (middle, halfHeight) = (source.Area.Center.Y, _framePanelRT.Size.Y / 2f);
        var room = halfHeight + ScreenMargin;
        var shift = MathF.Min(MathF.Max(middle, bottom.Y + room), top.Y - room) - middle;
        var arrowReach = MathF.Max(halfHeight - _arrow.Rect.Size.Y, 0f);
        _framePanelRT.AnchoredPosition = _framePanelRT.AnchoredPosition with { Y = shift };
        _arrow.Rect.AnchoredPosition = _arrow.Rect.AnchoredPosition with { Y = Math.Clamp(-shift, -arrowReach, arrowReach) };
    }

    private void Close() => ScreenFlowSystem.Instance.TryCloseSectionScreen(_uiScreenPanel, animate: false);

    private void Place(bool isOnRightHalf, float offset)
    {
        var outward = isOnRightHalf ? Vector2.UnitX : -Vector2.UnitX;
        Pin(_framePanelRT, isOnRightHalf, -offset * outward);
        Pin(_arrow.Rect, isOnRightHalf, ArrowLocalOffset * outward);
        _arrow.Sprite = isOnRightHalf ? _rightArrow : _leftArrow;
    }

    private static void Pin(UIRect rect, bool toRightEdge, Vector2 position)
    {
        rect.SetAnchors(toRightEdge ? AnchorPresets.MiddleRight : AnchorPresets.MiddleLeft);
        rect.SetPivot(toRightEdge ? PivotPresets.MiddleRight : PivotPresets.MiddleLeft);
        rect.AnchoredPosition = position;
    }

    // The frame is the source's child, and would be destroyed with it.
    private void CloseWithSource(SceneObject source) => Close();

    private void TakeBackOnClose(bool isOpen)
    {
        if (isOpen)
            return;

        _source?.Destroying -= CloseWithSource;
        _source = null;
        _framePanelRT.SetParent(_home, keepWorldPose: false);
    }
}
