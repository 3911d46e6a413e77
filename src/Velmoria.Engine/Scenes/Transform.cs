using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>An object's pose and its place in the hierarchy. Y is up, and angles are degrees counter-clockwise.</summary>
public class Transform : Component
{
    [Authored] private Vector2 _localPosition;
    [Authored] private float _localRotation;
    [Authored] private Vector2 _localScale = Vector2.One;

    private List<Transform>? _children;
    private ITransformWatcher[] _watchers = [];
    private int _watcherCount;

    // While watchers are being told, the list they are read from stays as it is, and a removal works on a copy.
    private int _notifyDepth;
    private bool _isStale = true;
    private Matrix3x2 _localToWorld;
    private float _worldRotation;
    private Vector2 _worldScale;
    private float _resolvedRotation;
    private (float Sin, float Cos) _turn = (0f, 1f);

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children ?? (IReadOnlyList<Transform>)[];

    /// <summary>Rises whenever the world pose may have changed.</summary>
    public int Version { get; private set; }

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>Not wrapped: it reads back as it was written.</summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Resolved()._worldRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the scales down to here, whatever the rotations between them.</summary>
    public Vector2 WorldScale => Parent is null ? _localScale : Resolved()._worldScale;

    /// <summary>The way that a sprite faces. Setting it turns the transform; zero changes nothing.</summary>
    public Vector2 Up
    {
        get => Right.Perpendicular;
        set => Right = -value.Perpendicular;
    }

    public Vector2 Right
    {
        get => Vector2.FromAngle(Rotation);
        set
        {
            if (value != Vector2.Zero)
                Rotation = value.Angle;
        }
    }

    public Matrix3x2 LocalToWorld => Resolved()._localToWorld;

    /// <summary>The place among its parent's children. Out-of-range values go to the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The children without a copy. Do not change the hierarchy while walking it.</summary>
    internal ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Whether, as a root, this is in the world and so moves with an origin shift.</summary>
    internal virtual bool FollowsOrigin => true;

    public void SetPose(Vector2 position, float rotation)
    {
        _localRotation = rotation - (Parent?.Rotation ?? 0f);
        Position = position;
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this under another transform, as its last child, or with null to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LeaveParent();
        Link(parent);
        if (parent is null && !Object.IsTemplate)
            Scene.AddRoot(Object);

        if (keepWorldPose)
        {
            _localScale = ScaleWithin(parent, scale);
            SetPose(position, rotation);
        }

        Invalidate();
        using (var batch = ComponentBatch.Of(Object))
        {
            foreach (var component in batch.Components)
                component.Call(ComponentCall.OnParentChanged);
        }

        Object.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "hull/engine", if any.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    public Vector2 TransformPoint(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>At a scale of zero there is no answer, and the scale is left out.</summary>
    public Vector2 InverseTransformPoint(Vector2 worldPoint)
    {
        var matrix = LocalToWorld;
        var offset = worldPoint - matrix.Translation;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.TransformNormal(offset, inverse) : offset.Rotated(-Rotation);
    }

    // A body and its colliders come and go with every bullet, so the list grows in place instead of being copied each time.
    internal void Watch(ITransformWatcher watcher)
    {
        if (_watcherCount == _watchers.Length)
            Array.Resize(ref _watchers, Math.Max(4, 2 * _watcherCount));
        _watchers[_watcherCount++] = watcher;
    }

    internal void Unwatch(ITransformWatcher watcher)
    {
        var index = Array.IndexOf(_watchers, watcher, 0, _watcherCount);
        if (index < 0)
            return;

        if (_notifyDepth > 0)
            _watchers = (ITransformWatcher[])_watchers.Clone();
        Array.Copy(_watchers, index + 1, _watchers, index, --_watcherCount - index);
        _watchers[_watcherCount] = null!;
    }

    /// <summary>Joins a parent's children, with no calls to components.</summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        _isStale = true;
        if (parent is null)
            return;

        (parent._children ??= []).Add(this);
        parent.OnChildrenChanged();
    }

    /// <summary>Leaves the hierarchy, keeping the world pose for whoever still reads it.</summary>
    internal void Unlink()
    {
        (_localPosition, _localRotation, _localScale) = (Position, Rotation, WorldScale);
        LeaveParent();
    }

    /// <summary>Moves a root without telling its watchers, which shift their own records.</summary>
    internal void Shift(Vector2 offset)
    {
        _localPosition += offset;
        Invalidate(notify: false);
    }

    /// <summary>Marks the world pose of this transform and all under it as changed.</summary>
    internal void Invalidate(bool notify = true)
    {
        _isStale = true;
        Version++;
        if (notify && _watcherCount > 0)
        {
            var (watchers, count) = (_watchers, _watcherCount);
            _notifyDepth++;
            try
            {
                for (var i = 0; i < count; i++)
                    watchers[i].OnTransformChanged();
            }
            finally
            {
                _notifyDepth--;
            }
        }

        foreach (var child in ChildSpan)
            child.Invalidate(notify);
    }

    /// <summary>A child was added, removed or moved among its siblings.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    private Vector2 ScaleWithin(Transform? parent, Vector2 worldScale)
    {
        var outer = parent?.WorldScale ?? Vector2.One;
        return outer.X == 0f || outer.Y == 0f ? _localScale : worldScale / outer;
    }

    private void LeaveParent()
    {
        if (Parent is not { } parent)
        {
            Scene.RemoveRoot(Object);
            return;
        }

        parent._children!.RemoveReference(this);
        Parent = null;
        parent.OnChildrenChanged();
    }

    private Transform Resolved()
    {
        if (_isStale)
            Resolve();
        return this;
    }

    private void Resolve()
    {
        var position = LocalPosition;
        if (_resolvedRotation != _localRotation)
        {
            _resolvedRotation = _localRotation;
            _turn = MathF.SinCos(_localRotation * Maths.DegreesToRadians);
        }

        var (sin, cos) = _turn;
        var (x, y) = (_localScale.X, _localScale.Y);
        _localToWorld = new Matrix3x2(cos * x, sin * x, -sin * y, cos * y, position.X, position.Y);
        _worldRotation = _localRotation;
        _worldScale = _localScale;
        if (Parent?.Resolved() is { } parent)
        {
            _localToWorld *= parent._localToWorld;
            _worldRotation += parent._worldRotation;
            _worldScale *= parent._worldScale;
        }

        _isStale = false;
    }
}
