/*
 * Wipes the open mail from its saved state, saves, and then raises OnMailDeleted, on which the
 * mail box drops the row and the details panel closes.
 */
namespace Velmoria.Progression;

/// <summary>Deletes the open mail for good. It is shown once there is nothing left to claim.</summary>
public sealed class DeleteMailButton : Component, IClickHandler
{
    public static event Action<DeleteMailButton>? OnMailDeleted;

    public MailEntry? CurrentMailEntry { get; private set; }

    public void Initiate(MailEntry entry)
    {
        CurrentMailEntry = entry;
        Object.SetActive(!entry.HasUnclaimedRewards);
    }

    public void OnClick(PointerEvent pointer)
    {
        // Only the mail's content goes. The state stays under its title, which keeps the mail from
        // being listed again.
        CurrentMailEntry?.MailState.DeleteMail();
        Object.SetActive(false);
        GameStatsSaveSystem.Save();
        OnMailDeleted?.Invoke(this);
    }

    /// <summary>
    /// Tied to the object's life and not to its being enabled, because the button is hidden when
    /// the claim that reveals it comes.
    /// </summary>
    protected override void OnCreated() => ClaimMailRewardsButton.OnRewardsClaimed += Appear;

    protected override void OnDestroyed() => ClaimMailRewardsButton.OnRewardsClaimed -= Appear;

    private void Appear(ClaimMailRewardsButton button) => Object.SetActive(true);
}
