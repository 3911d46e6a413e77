/*
 * Signs one local player in against a stored account and reports the outcome through State,
 * PlayerId and two events. Initialize has to succeed before a sign-in can, and linking needs a
 * signed-in player. Both kinds of sign-in run through SignIn, and the account is created the first
 * time it is needed.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmoria.Offline;

/// <summary>A backend with one player, whose anonymous id is kept in a file, and with this machine's clock.</summary>
internal sealed class LocalBackend(Switchboard switchboard, ServiceFiles files) : IBackend
{
    public event Action? SignedIn;

    public event Action<OnlineException>? SignInFailed;

    public BackendState State { get; private set; }

    public string? PlayerId { get; private set; }

    private string AccountPath => files.PathOf("account.json");

    public async Task Initialize()
    {
        State = BackendState.Initializing;
        var succeeded = await switchboard.Connect(Request.InitializeBackend);
        State = succeeded ? BackendState.Initialized : BackendState.Uninitialized;
        if (!succeeded)
            throw new OnlineException("The backend could not be initialised.");
    }

    public Task SignInAnonymously() => SignIn(accessCode: null);

    public Task SignInWithGamesService(string accessCode) => SignIn(accessCode);

    public async Task LinkWithGamesService(string accessCode)
    {
        await switchboard.ConnectOrThrow(Request.LinkAccount);
        if (PlayerId is null)
            throw new OnlineException("Nobody is signed in.");

        var account = LoadAccount();
        if (account.LinkedCode is not null)
            throw new OnlineException("The account is linked already.") { IsAlreadyLinked = true };
        ServiceFiles.TryWrite(AccountPath, account with { LinkedCode = Digest(accessCode) });
    }

    public async Task<DateTime> GetTime()
    {
        await switchboard.ConnectOrThrow(Request.GetTime);
        return Time.UtcNow;
    }

    /// <summary>
    /// The same code gives the same 64 hex digits each time, so two codes can be compared by their
    /// digests.
    /// </summary>
    private static string Digest(string accessCode) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(accessCode)));

    private async Task SignIn(string? accessCode)
    {
        if (!await switchboard.Connect(Request.SignIn) || State != BackendState.Initialized)
            throw Refuse("The backend cannot be reached.");

        var account = LoadAccount();
        // An account that was never linked has a null LinkedCode, which equals no digest, so it is
        // refused as well.
        if (accessCode is not null && account.LinkedCode != Digest(accessCode))
            throw Refuse("No player is linked to that account.");
        // Signing in again succeeds without a second SignedIn, but only after the code has passed
        // the check above.
        if (PlayerId is not null)
            return;

        PlayerId = account.Id;
        SignedIn?.Invoke();
    }

    /// <summary>
    /// Raises SignInFailed and hands the exception back to be thrown, so listeners hear of the
    /// failure before the awaiting caller does.
    /// </summary>
    private OnlineException Refuse(string reason)
    {
        var failure = new OnlineException(reason);
        SignInFailed?.Invoke(failure);
        return failure;
    }

    private Account LoadAccount()
    {
        if (ServiceFiles.Read<Account>(AccountPath) is { Id.Length: > 0 } stored)
            return stored;

        var account = new Account(Guid.NewGuid().ToString("N"), LinkedCode: null);
        ServiceFiles.TryWrite(AccountPath, account);
        return account;
    }

    /// <param name="LinkedCode">A digest of the access code, never the code itself.</param>
    private sealed record Account(string Id, string? LinkedCode);
}
