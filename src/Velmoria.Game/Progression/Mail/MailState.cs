namespace Velmoria.Progression;

/// <summary>What the player has done with one mail. It outlasts the mail, so that a deleted one is never listed again.</summary>
[Saved]
public sealed class MailState(Mail received, DateTime receivedDate)
{
    /// <summary>As it was first received. Null once deleted.</summary>
    public Mail? Mail { get; private set; } = received;

    public bool IsRead { get; set; }

    public bool IsClaimed { get; set; }

    /// <summary>The device's local time when the mail was first listed.</summary>
    public DateTime ReceivedDate { get; set; } = receivedDate;

    public bool HasBeenDeleted => Mail is null;

    public void DeleteMail() => Mail = null;
}
