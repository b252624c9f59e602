namespace Zelmora.Game.Platform.Social;

/// <summary>The platform's social log-in.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The user who is logged in; null while nobody is.</summary>
    string? UserId { get; }

    void Init(Action? onComplete);

    /// <summary>Tells the service that the game has started or come back to the front.</summary>
    void ActivateApp();

    /// <summary>Asks the player, and answers once on a later frame; <see cref="IsLoggedIn"/> then tells how.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action onAnswer);
}
