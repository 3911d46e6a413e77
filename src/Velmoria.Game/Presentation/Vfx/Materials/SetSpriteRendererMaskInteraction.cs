namespace Velmoria.Presentation;

/// <summary>Takes requests to mask a sprite, which the frame's composition cannot honour.</summary>
public sealed class SetSpriteRendererMaskInteraction : Component
{
    /// <summary>The latest request: 0 for none, 1 for inside a mask, 2 for outside.</summary>
    public int MaskInteraction { get; private set; }

    public void SetMaskInteraction(int maskInteraction)
    {
        Log.Warning("Sprite masking is not supported because of the current post-processing!");
        MaskInteraction = maskInteraction;
    }
}
