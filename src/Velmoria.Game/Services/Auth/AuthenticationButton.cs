/*
 * Follows the events of AuthenticationHandler: success hides the object, failure shows it, and a
 * click starts another attempt.
 */
namespace Velmoria.Services;

/// <summary>Offers to sign in to the games service, for as long as the player is not.</summary>
public sealed class AuthenticationButton : Component, IClickHandler
{
    private AuthenticationHandler? _authenticationHandler;

    public void OnClick(PointerEvent pointer) => _authenticationHandler?.Authenticate();

    protected override void OnStarted()
    {
        _authenticationHandler = AuthenticationHandler.Instance;
        _authenticationHandler.OnSuccessfulAuthentication += Hide;
        _authenticationHandler.OnFailureAuthentication += Show;
        // A sign-in that succeeded before the subscription raises no event here, so the present
        // state is checked too.
        if (AuthenticationHandler.IsAuthenticated())
            Hide();
    }

    protected override void OnDestroyed()
    {
        _authenticationHandler?.OnSuccessfulAuthentication -= Hide;
        _authenticationHandler?.OnFailureAuthentication -= Show;
    }

    private void Show() => Object.SetActive(true);

    /// <summary>
    /// The subscriptions outlast hiding, so a later failure can show the button again.
    /// </summary>
    private void Hide() => Object.SetActive(false);
}
