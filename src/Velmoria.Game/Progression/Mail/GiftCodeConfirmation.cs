/*
 * Turns typed text into paid rewards. A click or the field's Submitted event leads to SubmitCode,
 * which has IsGiftCodeValid find the code in the remote settings and test it, then records its id,
 * claims the rewards and saves. Both the remote settings and the server's time must have arrived,
 * or the code is refused. Every refusal goes through Error, which plays the sound and shows the
 * message.
 */
namespace Velmoria.Progression;

/// <summary>Redeems the gift code that the player has typed.</summary>
public sealed class GiftCodeConfirmation : Component, IClickHandler
{
    [Authored] private TextField _inputField = null!;
    [Authored] private RemoteConfigSystem _remoteconfig = null!;
    [Authored] private CloudCode _cloudCode = null!;
    [Authored] private Sound? _validGiftCodeRedeem;
    [Authored] private Sound? _errorRedeem;
    [Authored] private RichTextAnimator _errorAnimator = null!;
    [Authored] private LocalizedString _giftCodeAlreadyUsed = null!;
    [Authored] private LocalizedString _noInternetAccess = null!;
    [Authored] private LocalizedString _giftCodeExpired = null!;
    [Authored] private LocalizedString _giftCodeWrongVersion = null!;
    [Authored] private LocalizedString _giftCodeNotExisting = null!;
    [Authored] private LocalizedString _giftCodeCorrect = null!;

    public void OnClick(PointerEvent pointer) => SubmitCode(_inputField.Text);

    public void SubmitCode(string codeText)
    {
        // The player has already been told why by the check itself. Past this point the code is
        // not null.
        if (!IsGiftCodeValid(codeText, out var code).Valid)
            return;

        // Outside the loadout every claim would be refused, and a code marked redeemed would have paid nothing.
        if (!RewardSystem.CanClaim)
            return;

        // Marked first, so that no save holds the rewards without the mark.
        GameStatsSaveSystem.Data.RedeemedGiftCodes.Add(code!.Id);
        // CreateRewards leaves out entries that the game does not know, so each reward here can be
        // claimed.
        foreach (var reward in code.CreateRewards())
            RewardSystem.Instance.ClaimReward(reward);
        GameStatsSaveSystem.Save();
    }

    /// <summary>Also tells the player, by a sound and, for a refusal, by its message.</summary>
    public (bool Valid, string Message) IsGiftCodeValid(string codeText, out GiftCode? code)
    {
        // Stays null on every refusal; it is set only after the last test.
        code = null;
        if (!_remoteconfig.HasLoadedSettings)
            return Error(_noInternetAccess);

        // Case is ignored, so "abc" finds "ABC", and the first match in the list wins.
        var candidate =
            Array.Find(_remoteconfig.GiftCodes, known => known.Id.Equals(codeText, StringComparison.OrdinalIgnoreCase));
        if (candidate is null)
            return Error(_giftCodeNotExisting);
        // Compares the configured id, which is also what SubmitCode records, so typing the code in
        // another case does not redeem it twice. A code both used and expired is reported as used,
        // since this test comes first.
        if (GameStatsSaveSystem.Data.RedeemedGiftCodes.Contains(candidate.Id))
            return Error(_giftCodeAlreadyUsed);
        // Expiry is judged by the server's clock, not the device's, so without a server time the
        // code is refused as if offline.
        if (_cloudCode.ServerTime is not { } now)
            return Error(_noInternetAccess);
        // The expiration moment itself already counts as expired.
        if (candidate.HasExpired(now))
            return Error(_giftCodeExpired);
        if (!candidate.IsForThisBuild())
            return Error(_giftCodeWrongVersion);

        code = candidate;
        AudioSystem.Instance.Play(_validGiftCodeRedeem);
        return (true, _giftCodeCorrect.Resolve());
    }

    protected override void OnEnabled() => _inputField.Submitted += SubmitCode;

    protected override void OnDisabled() => _inputField.Submitted -= SubmitCode;

    private (bool Valid, string Message) Error(LocalizedString message)
    {
        AudioSystem.Instance.Play(_errorRedeem);
        _errorAnimator.Text.Text = message.Resolve();
        _errorAnimator.Play();
        return (false, _errorAnimator.Text.Text);
    }
}
