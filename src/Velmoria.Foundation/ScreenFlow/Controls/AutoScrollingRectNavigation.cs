namespace Velmoria;

/// <summary>Scrolls a list so that its selected entry is in view.</summary>
public sealed class AutoScrollingRectNavigation : Component
{
    private readonly TransitionHelper _transitionHelper = new();
    private readonly Vector2[] _rtCorners = new Vector2[4];

    /// <summary>The space in which the entry and the viewport are compared. Left out, it is the list's canvas.</summary>
    [Authored] private UIRect? _canvasRt;

    [Authored] private ScrollView _scrollRect = null!;

    /// <summary>When set, its padding is used instead of the manual one.</summary>
    [Authored] private LayoutGroup? _contentLayoutGroup;

    /// <summary>The room kept between the entry and the viewport's sides.</summary>
    [Authored] private Edges _manualPadding = new(10f);

    /// <summary>Seconds of real time.</summary>
    [Authored] private float _transitionDuration = 0.2f;

    private UIRect? _currentlySelectedContentObject;
    private UIRect? _previousSelectedContentObject;

    protected override void OnFrame()
    {
        if (!_scrollRect.Enabled)
            return;

        if (UIEvents.Selected?.Transform is UIRect selected && selected.IsWithin(_scrollRect.Content))
            _currentlySelectedContentObject = selected;

        if (_currentlySelectedContentObject != _previousSelectedContentObject)
        {
            BringIntoView(_currentlySelectedContentObject!);
            _previousSelectedContentObject = _currentlySelectedContentObject;
        }

        if (_transitionHelper.InProgress)
        {
            _transitionHelper.Update();
            _scrollRect.Content.LocalPosition = _transitionHelper.PositionCurrent;
        }
    }

    /// <summary>An entry larger than the viewport sticks out at both ends; its bottom or left then wins.</summary>
    private static float Overflow(float pastFarSide, float pastNearSide) =>
        pastNearSide < 0f ? pastNearSide : MathF.Max(0f, pastFarSide);

    private void BringIntoView(UIRect entry)
    {
        var item = AreaOnCanvas(entry);
        var view = (_contentLayoutGroup?.Padding ?? _manualPadding).Shrink(AreaOnCanvas(_scrollRect.Viewport));
        var amount = new Vector2(
            _scrollRect.Horizontal ? Overflow(item.Right - view.Right, item.X - view.X) : 0f,
            _scrollRect.Vertical ? Overflow(item.Top - view.Top, item.Y - view.Y) : 0f);
        if (amount == Vector2.Zero)
            return;

        var from = _scrollRect.Content.LocalPosition;
        _transitionHelper.TransitionPositionFromTo(from, from - amount, _transitionDuration);
    }

    private Rect AreaOnCanvas(UIRect rect)
    {
        rect.GetRectTransformCorners(_canvasRt ?? _scrollRect.Canvas?.Rect ?? _scrollRect.Rect, _rtCorners);
        return Rect.FromCorners(_rtCorners[0], _rtCorners[2]);
    }

    /// <summary>A straight move at an even pace, on real time.</summary>
    public sealed class TransitionHelper
    {
        private float _duration;
        private float _timeElapsed;
        private float _progress;
        private Vector2 _positionFrom;
        private Vector2 _positionTo;

        public bool InProgress { get; private set; }

        public Vector2 PositionCurrent { get; private set; }

        public void TransitionPositionFromTo(Vector2 from, Vector2 to, float duration)
        {
            Clear();
            (_positionFrom, _positionTo, _duration) = (from, to, duration);
            PositionCurrent = from;
            InProgress = true;
        }

        public void Update()
        {
            _timeElapsed += Time.RealDelta;
            _progress = _timeElapsed < _duration ? _timeElapsed / _duration : 1f;
            PositionCurrent = Vector2.Lerp(_positionFrom, _positionTo, _progress);
            if (_progress >= 1f)
                TransitionComplete();
        }

        public void Clear()
        {
            _duration = _timeElapsed = _progress = 0f;
            InProgress = false;
        }

        public void TransitionComplete() => InProgress = false;
    }
}
