/*
 * Logs the player in by showing a sheet with an accept and a cancel button. LogIn opens the sheet,
 * and its answer sets UserId to the device's id or to null, from which IsLoggedIn follows. The
 * callback carries no result, so callers read IsLoggedIn afterwards.
 */
using Zelmora.Game.Data;

namespace Zelmora.Game.Platform.Social;

/// <summary>A log-in that only asks to accept or cancel. Its user is the device, so that the player keeps their club.</summary>
public sealed class StandInSocialLogin : ISocialLogin
{
    private const string Group = "StandInLogin";

    private bool isAsking;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => UserId is not null;

    public string? UserId { get; private set; }

    public void Init(Action? onComplete)
    {
        IsInitialized = true;
        onComplete?.Invoke();
    }

    // There is nobody to tell.
    public void ActivateApp()
    {
    }

    public void LogIn(IReadOnlyList<string> readPermissions, Action onAnswer)
    {
        // A request made while the sheet is open gets its answer at once through Post, with UserId
        // unchanged and the open sheet left alone.
        if (isAsking)
        {
            App.Current.Post(onAnswer);
            return;
        }

        isAsking = true;
        // The state is written before onAnswer runs, so the callback sees the new user and may
        // call LogIn again. Cancelling also clears a user who was logged in before.
        new Sheet(accepted =>
        {
            (isAsking, UserId) = (false, accepted ? DeviceId.Current : null);
            onAnswer();
        }).Open();
    }

    private sealed class Sheet(Action<bool> answer) : StandInSheet("LoginSheet", answer)
    {
        protected override Node Build() => Kit.Window(Texts.Get(Group, 0), onClose: null, frame: Tone.Plum, content: Kit.Column(20,
                Kit.Well(720, 250).Holding(Kit.Column(10,
                    Kit.Row(28, Kit.Icon("Avatars/avatar-0", 140), Kit.Icon(Icons.Heart, 64).Pulsing(0.08f), Kit.Icon("Ui/app-icon", 136)),
                    Kit.Text(Texts.Get(Group, 1), 32).Within(660))),
                Disclosure(Texts.Get(Group, 2), 700)))
            .WithFooter(CancelButton("LoginCancel", Decline), Kit.GreenButton("LoginAccept", Texts.Get(Group, 3), Accept));
    }
}
