using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Workbench.Driving;

// Frames here take next to no time, and a socket takes real time.
public sealed partial class HeadlessGame
{
    /// <summary>How many frames catching up with the server lasts, unless it needs more.</summary>
    private const int CatchUpFrames = 12;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Runs frames until the game is logged in and all that the server has sent it so far has been handled, and always as many: what
    /// others' requests made the server send may come in a frame of its own or with an answer, as the threads fall, and the game's
    /// clock must not depend on which.
    /// </summary>
    public void CatchUpWithServer()
    {
        var end = frames + CatchUpFrames;
        WaitUntil(() => NetWorkManager.Instance.ConnectStaut, what: "connected");
        Step(2);

        // The server answers in order, so the reply to any harmless request comes behind everything else.
        var isAnswered = false;
        NetWorkManager.Instance.NerWorkRequst(ActionName.legion_search, null, _ => isAnswered = true);
        WaitUntil(() => isAnswered);
        Step((int)Math.Max(end - frames, 0));
    }

    private void WaitForServer()
    {
        if (setup.ClubServer is null || App.HasQuit) return;

        var link = NetWorkManager.Instance;
        if (link.IsWaitingForServer && !SpinWait.SpinUntil(() => !link.IsWaitingForServer, ServerPatience))
            throw new TimeoutException("The club server does not answer.");
    }
}
