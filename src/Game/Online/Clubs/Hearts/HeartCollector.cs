using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Menu.Notices;
using Zelmora.Game.Online.Link;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Hearts;

/// <summary>
/// Turns gifts into lives, one request at a time for the whole game. The request names no gift:
/// the server chooses, and the player gets a life for each gift that its reply removes.
/// </summary>
internal sealed class HeartCollector
{
    private readonly ClubCall collect = new(ActionName.quick_collect_power_request_gifts);

    public static HeartCollector Current => App.Current.Services.State<HeartCollector>();

    /// <summary>Asks for so many gifts, or for as many as there is room for.</summary>
    public void Collect(int wanted)
    {
        var room = GameDefines.maxEnergyNum - SaveData.Instance.UserEnergy;
        if (room <= 0)
        {
            TipsDialog.ShowDialog(ClubText.NoSpace);
            return;
        }

        collect.Send(new RequestGetHeart { num = Math.Min(wanted, room) }, reply =>
        {
            var gifts = Club.Player.power_request_gifts.Value;
            string[] before = [.. gifts.Keys];
            NetWorkManager.MergePlayer(reply);

            var lives = before.Count(key => !gifts.ContainsKey(key));
            MediumManager.Instance.AddLives(lives);
            Club.Track("get_heart", ("other_int1", lives));
            EventCenter.Broadcast(EventDefine.RefReshEnergyUI, lives);
        });
    }
}
