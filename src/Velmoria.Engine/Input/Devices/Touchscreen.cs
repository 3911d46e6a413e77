namespace Velmoria.Engine;

/// <summary>Turns the host's finger events into touches with phases.</summary>
internal sealed class Touchscreen
{
    // The host's own number for each entry of Touches. Hosts reuse those numbers; touch ids are never reused.
    private readonly List<int> _fingers = [];
    private int _lastId;

    public List<Touch> Touches { get; } = [];

    /// <summary>Where the latest finger came down or, since then, the oldest one moved.</summary>
    public Vector2 Position { get; private set; }

    public bool IsTouched { get; private set; }

    /// <summary>Whether a finger came down in this frame.</summary>
    public bool WasTouched { get; private set; }

    public void BeginFrame()
    {
        WasTouched = false;
        for (int i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].IsInProgress)
            {
                Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
            }
            else
            {
                Touches.RemoveAt(i);
                _fingers.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether the finger came down or was lifted in this frame.</summary>
    public bool HasChanged(int finger) =>
        _fingers.IndexOf(finger) is >= 0 and var i && Touches[i].Phase is not (TouchPhase.Moved or TouchPhase.Stationary);

    public void Begin(int finger, Vector2 position)
    {
        if (!_fingers.Contains(finger) && (Input.IsMultiTouchEnabled || !IsTouched))
        {
            _fingers.Add(finger);
            Touches.Add(new Touch(++_lastId, TouchPhase.Began, position, Vector2.Zero));
            Position = position;
            IsTouched = WasTouched = true;
        }
    }

    public void Continue(int finger, TouchPhase phase, Vector2 position)
    {
        int i = _fingers.IndexOf(finger);
        if (i < 0)
            return;

        Touches[i] = new Touch(Touches[i].Id, phase, position, Touches[i].Delta + position - Touches[i].Position);
        IsTouched = Touches.Exists(static touch => touch.IsInProgress);
        if (i == 0 && !WasTouched)
            Position = position;
    }
}
