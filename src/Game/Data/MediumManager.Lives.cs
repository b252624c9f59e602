using Zelmora.Game.Stage;

namespace Zelmora.Game.Data;

// Lives. No timer counts them: they follow from the saved time at which all are back, so time away from the game counts in full.
public sealed partial class MediumManager
{
    /// <summary>Seconds that one life takes to come back.</summary>
    public int timeRdNum { get; set; } = 1800;

    private static bool HasInfiniteLife => PropsManager.Instance.IsInfiniteLife;

    /// <summary>Whether a stage may be entered, which costs nothing yet.</summary>
    public bool EnterGame()
    {
        if (HasInfiniteLife) return true;

        OneMoreTimeComputeEnergy();
        return Save.UserEnergy > 0;
    }

    /// <summary>Charges a life for a stage that was failed or left.</summary>
    public void ExitGame(bool isFinish)
    {
        if (isFinish || HasInfiniteLife) return;

        var now = Clock.Now;
        Save.UserEnergy--;
        Save.UserEnergyTime = (now > Save.UserEnergyTime ? now : Save.UserEnergyTime).AddSeconds(timeRdNum);
    }

    /// <summary>Gives lives, up to the most that can be held; the wait for the rest shortens to match.</summary>
    public void AddLives(int lives)
    {
        Save.UserEnergy = Math.Min(Save.UserEnergy + lives, GameDefines.maxEnergyNum);
        Save.UserEnergyTime = Save.UserEnergyTime.AddSeconds(-lives * timeRdNum);
    }

    public void OneMoreTimeComputeEnergy()
    {
        var untilFull = Save.UserEnergyTime - Clock.Now;
        Save.UserEnergy = untilFull <= TimeSpan.Zero ? GameDefines.maxEnergyNum : GetEnergy((int)untilFull.TotalSeconds);
    }

    /// <summary>The lives of a player who is still waiting, <paramref name="scend"/> seconds before all are back.</summary>
    public int GetEnergy(int scend)
    {
        var missing = (int)Math.Ceiling((double)scend / timeRdNum);
        return GameDefines.maxEnergyNum - Math.Clamp(missing, 1, GameDefines.maxEnergyNum);
    }
}
