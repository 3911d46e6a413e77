namespace Velmoria.Presentation;

/// <summary>A speech bubble. Its label is a child, so that the animations leave the bubble's own scale alone.</summary>
public sealed class MiniChat : Component
{
    [Authored] public RichTextAnimator RichTextAnimator { get; private set; } = null!;

    public void Attach(Transform speaker, Vector2 offset, float scale)
    {
        Transform.LocalScale = new Vector2(scale);
        if (!TryGet<FollowTarget>(out var follower))
        {
            Log.Warning("Mini chat does not have a \"follow target\" component!");
            return;
        }

        follower.Target = speaker;
        follower.Offset = offset;
        follower.Follow();
    }

    public void Show(string text, Color color, EaseAnimation appearance)
    {
        RichTextAnimator.Text.Text = text;
        RichTextAnimator.Text.Color = color;
        RichTextAnimator.Play(appearance);
    }
}
