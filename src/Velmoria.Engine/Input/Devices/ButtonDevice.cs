using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>A device's buttons. Each changes at most once a frame, so polling never misses a quick tap.</summary>
public abstract class ButtonDevice<TButton> where TButton : struct, Enum
{
    private const int Capacity = 256;

    private readonly bool[] _held = new bool[Capacity];
    private readonly bool[] _changed = new bool[Capacity];

    /// <summary>Whether any button went down or up in this frame.</summary>
    internal bool AnyChanged { get; private set; }

    public bool IsHeld(TButton button) => _held[Index(button)];

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WasPressed(TButton button) => HasChanged(button) && IsHeld(button);

    internal bool WouldUndo(TButton button, bool held) => HasChanged(button) && IsHeld(button) != held;

    internal void Set(TButton button, bool held)
    {
        if (IsHeld(button) != held)
        {
            _held[Index(button)] = held;
            _changed[Index(button)] = true;
            AnyChanged = true;
        }
    }

    internal virtual void BeginFrame()
    {
        Array.Clear(_changed);
        AnyChanged = false;
    }

    private bool HasChanged(TButton button) => _changed[Index(button)];

    private static int Index(TButton button) => Unsafe.BitCast<TButton, int>(button);
}
