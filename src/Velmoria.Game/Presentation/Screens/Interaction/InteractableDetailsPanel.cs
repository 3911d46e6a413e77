/*
 * Fills a card in the world with the focused interactable's texts and colours, and keeps it above
 * its target and inside the view. Show fetches the data, subscribes through Follow and calls
 * SetPanelData, which writes the labels and ends in Rebuild, where the size and the offset are
 * worked out. OnLateFrame then only moves the card by those results. SetPanelData runs again when
 * the interactable is done or the control scheme changes.
 */
namespace Velmoria.Presentation;

/// <summary>The card that floats above the focused interactable, and says what it is and how to use it.</summary>
[ExecutionOrder(CameraRig.Order + 1)]
public sealed class InteractableDetailsPanel : InteractionListener
{
    private static readonly ShaderKey TopLeftColor = "_TopLeftColor";
    private static readonly ShaderKey BottomRightColor = "_BottomRightColor";

    /// <summary>The card's middle, which is moved about the world.</summary>
    [Authored] private Transform _interactableDetailsPanel = null!;

    /// <summary>Kept at the card's top left corner, with the labels and the arrow under it.</summary>
    [Authored] private Transform _contentGroup = null!;
    [Authored] private LocalizedLabel _inputActionLocalizeStringEvent = null!;
    [Authored] private SpriteRenderer _background = null!;

    /// <summary>Each of the four labels hangs by the middle of its top.</summary>
    [Authored] private WorldLabel _title = null!;
    [Authored] private WorldLabel _description = null!;
    [Authored] private WorldLabel _optional = null!;
    [Authored] private WorldLabel _inputPrompt = null!;
    [Authored] private SpriteRenderer _arrowSr = null!;
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimation _appear = null!;
    [Authored] private EaseAnimation _disappear = null!;

    /// <summary>Units, like the rest.</summary>
    [Authored] private float _contentWidth = 3.2f;
    [Authored] private float _padding = 0.15f;
    [Authored] private float _spacing = 0.08f;
    [Authored] private float _arrowYOffset = 0.06f;
    [Authored] private Vector2 _worldOffsetFromTarget;

    /// <summary>How far the card keeps from the edges of the view, even if it then covers its target.</summary>
    [Authored] private Vector2 _viewMargin;

    /// <summary>The card stays below these while they show.</summary>
    [Authored] private GameplaySystemNotificationHandler _notifications = null!;

    /// <summary>Seconds that it takes to make room for them.</summary>
    [Authored] private float _duckTime = 0.1f;

    private IInteractable? _currentInteractable;
    private InteractablePanelData _interactablePanelData;
    /// <summary>
    /// Set by Rebuild and left alone by Hide, so the card stays with its target while it
    /// disappears.
    /// </summary>
    private Transform? _target;
    private Vector2 _offsetFromTarget;
    /// <summary>
    /// Share of the overlap to give way by, from 0 for none to 1 for all of it.
    /// </summary>
    private float _duck;

    protected override void Show(IInteractable interactable)
    {
        if (!interactable.IsInteractable || !interactable.Tr.TryGet<IInteractableUIDetails>(out var details))
            return;

        details.UpdatePanelData(ref _interactablePanelData);
        // Moving straight from one interactable to another swaps the content without playing the
        // animation again.
        if (_currentInteractable is null)
            _easeAnimator.Play(_appear);
        Follow(interactable);
        SetPanelData();
    }

    protected override void Hide()
    {
        if (_currentInteractable is not null)
            _easeAnimator.Play(_disappear);
        Follow(null);
    }

    protected override void OnEnabled() => Input.SchemeChanged += SetPanelData;

    protected override void OnDisabled() => Input.SchemeChanged -= SetPanelData;

    protected override void OnLateFrame()
    {
        if (!_target.Exists())
            return;

        var position = _target.Position + _offsetFromTarget;
        var view = MainCameraReference.Camera.View;
        // How far the card's middle may stray from the view's. With extents of 8, a margin of 0.5
        // and a width of 3.5, that is 5.75 sideways. The floor of zero centres a card too big for
        // the view. The size has a value here because Rebuild sets it before the target.
        var room = Vector2.Max(view.Extents - _viewMargin - _background.Size!.Value / 2f, Vector2.Zero);
        position = Vector2.Clamp(position, view.Center - room, view.Center + room);

        // Turns the notifications' screen height into a world height: 810 of 1080 in a view that
        // starts at -5 and is 10 high gives 2.5.
        var ceiling = view.Y + view.Height * _notifications.Rect.ScreenArea.Y / Screen.Height;
        var overlap = Math.Max(position.Y + _background.Size.Value.Y / 2f - ceiling, 0f);
        // Real time keeps this going whatever the game's speed. With a duck time of 0.1, a frame
        // of 0.02 moves it by 0.2.
        _duck = Maths.MoveTowards(_duck, _notifications.IsDisplaying ? 1f : 0f, Time.RealDelta / _duckTime);
        _interactableDetailsPanel.Position = position - Vector2.UnitY * overlap * _duck;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Follow(null);
    }

    /// <summary>
    /// Starts from the target's own height, so a target without sprites still gives a usable edge.
    /// </summary>
    private static float GetTopEdge(Transform target)
    {
        var top = target.Position.Y;
        foreach (var renderer in target.GetAllInChildren<SpriteRenderer>())
            top = Math.Max(top, renderer.Bounds.Top);
        return top;
    }

    /// <summary>
    /// Leaves the old interactable before joining the new one, so showing the same one twice does
    /// not subscribe twice. Null only leaves.
    /// </summary>
    private void Follow(IInteractable? interactable)
    {
        _currentInteractable?.OnInteractableDone -= SetPanelData;
        _currentInteractable = interactable;
        _currentInteractable?.OnInteractableDone += SetPanelData;
    }

    private void SetPanelData()
    {
        // A change of scheme can call this with nothing in focus.
        if (!_currentInteractable.Exists())
            return;

        var data = _interactablePanelData;
        var isDone = _currentInteractable.IsDone;
        var style = isDone ? PanelStyle.Done : data.Style ?? PanelStyle.Default;
        _title.Text = data.Title ?? "";
        _description.Text = (isDone ? data.IsDoneDescription : data.Description) ?? "";
        _optional.Text = (isDone ? data.IsDoneOptional : data.Optional) ?? "";
        _title.Color = _optional.Color = style.HeadlineColor;

        _inputActionLocalizeStringEvent.Text.Set(InteractPromptLegacy.ActionToken, data.InputPrompt ?? new LocalizedString());
        // Must come before Rebuild, which gives no row to an inactive label.
        _inputPrompt.Object.SetActive(!isDone && Input.Scheme != ControlScheme.Touch);

        _background.Values.Set(TopLeftColor, style.GradientTopLeft);
        _background.Values.Set(BottomRightColor, style.GradientBottomRight);
        _arrowSr.Color = style.GradientBottomRight;
        Rebuild(_currentInteractable.Tr);
    }

    private void Rebuild(Transform target)
    {
        var width = _contentWidth + 2f * _padding;
        var y = 0f;
        foreach (var label in (ReadOnlySpan<WorldLabel>)[_title, _description, _optional, _inputPrompt])
        {
            if (!label.Object.ActiveSelf || string.IsNullOrEmpty(label.Text))
                continue;

            label.Width = _contentWidth;
            // Rows are measured down from the top left corner. With a padding of 0.15, a spacing
            // of 0.08 and a first label 0.4 high, the rows start at -0.15 and -0.63.
            label.Transform.LocalPosition = new Vector2(width / 2f, -_padding - y);
            y += label.PreferredSize(_contentWidth).Y + _spacing;
        }

        // Takes off the gap after the last label. Labels of 0.4 and 0.6 leave y at 1.16, so the
        // height is 1.08 + 0.3 = 1.38. Without any label only the padding remains.
        var height = Math.Max(y - _spacing, 0f) + 2f * _padding;
        _background.Size = new Vector2(width, height);
        _contentGroup.LocalPosition = new Vector2(-width, height) / 2f;
        _arrowSr.Transform.LocalPosition = new Vector2(width / 2f, -height - _arrowYOffset);

        var arrowHeight = _arrowSr.Sprite?.Bounds.Height ?? 0f;
        // From the target's position up to the card's middle: the top of its sprites, the arrow,
        // the gap and half the card.
        var rise = GetTopEdge(target) - target.Position.Y + arrowHeight + _arrowYOffset + height / 2f;
        _target = target;
        _offsetFromTarget = _worldOffsetFromTarget + new Vector2(0f, rise + _interactablePanelData.HeightOffset);
        _interactableDetailsPanel.Position = target.Position + _offsetFromTarget;
    }
}
