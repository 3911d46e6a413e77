/*
 * Turns the active renderers into one view's ordered draw commands. Fill has Collect put those
 * that Shows lets through, with their sort keys, into two parallel arrays, sorts both by key and
 * lets each renderer draw into the list. The arrays are kept between calls, and only their first
 * entries, up to the count, belong to the current view.
 */
namespace Velmoria.Engine;

/// <summary>Picks out the renderers that a view shows, and has them draw in order.</summary>
internal sealed class RenderQueue
{
    private Renderer[] _renderers = new Renderer[256];
    private ulong[] _keys = new ulong[256];

    /// <summary>Fills the list with what a camera sees or, for no camera, with the overlays.</summary>
    public void Fill(DrawList list, Camera? camera)
    {
        int count = Collect(camera);
        _keys.AsSpan(0, count).Sort(_renderers.AsSpan(0, count));
        list.Clear();
        foreach (Renderer renderer in _renderers.AsSpan(0, count))
        {
            // A clip left by one renderer, even one that threw halfway, must not cut the next.
            list.Clip = null;
            try
            {
                renderer.Draw(list);
            }
            catch (Exception exception) when (exception is not GraphicsException)
            {
                Log.Exception(exception);
            }
        }
        Array.Clear(_renderers, 0, count);
    }

    private static bool Shows(Camera? camera, Renderer renderer) => camera is null
        ? renderer.IsOverlay
        : !renderer.IsOverlay && (!camera.GlowOnly || Glows(renderer)) && renderer.IsSeenBy(camera);

    /// <summary>
    /// A renderer without a material is treated like GlowMode.Accents.
    /// </summary>
    private static bool Glows(Renderer renderer) => renderer.Material?.Glow switch
    {
        GlowMode.Full => true,
        GlowMode.None => false,
        _ => renderer.HasAccents,
    };

    private int Collect(Camera? camera)
    {
        if (_renderers.Length < Renderer.Active.Count)
        {
            // Nothing is copied over, as the loop below refills both arrays, which must stay
            // equally long.
            _renderers = new Renderer[Renderer.Active.Count * 2];
            _keys = new ulong[_renderers.Length];
        }

        int count = 0;
        foreach (Renderer renderer in Renderer.Active)
        {
            if (!Shows(camera, renderer))
                continue;
            _renderers[count] = renderer;
            _keys[count++] = renderer.SortKey;
        }
        return count;
    }
}
