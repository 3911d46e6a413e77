using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>Holds frames to a steady rate where the display's own synchronisation does not.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    /// <summary>Running a little fast leaves the last word to the display, so that the two clocks do not beat.</summary>
    private const float Headroom = 1.02f;

    private ulong _due;

    public void Wait(int targetRate, float refreshRate)
    {
        bool followsDisplay = targetRate <= 0 || MathF.Abs(targetRate - refreshRate) < 1f;
        _due += (ulong)(NanosecondsPerSecond / (followsDisplay ? refreshRate * Headroom : targetRate));
        ulong now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayPrecise(_due - now);
        }
        else
        {
            _due = now;
        }
    }
}
