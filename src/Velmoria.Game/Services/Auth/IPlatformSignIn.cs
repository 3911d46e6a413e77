namespace Velmoria.Services;

/// <summary>A way to sign in through the platform that the game runs on.</summary>
public interface IPlatformSignIn
{
    /// <returns>Whether the platform took the player.</returns>
    Task<bool> SignInAsync();
}
