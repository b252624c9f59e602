/*
 * Shows who sent a heart, with a button to collect one. HeartPanel adds a row for each gift and
 * destroys it when the gift leaves the mirror, so the button itself never removes the row.
 */
using Zelmora.Game.Online.Clubs.Parts;
using Zelmora.Game.Online.Records;

namespace Zelmora.Game.Online.Clubs.Hearts;

/// <summary>The row of one heart gift.</summary>
public sealed class HeartGiftItem : ClubRow<Respongifts>
{
    private readonly Picture avatar = Kit.Icon(null, 78);
    private readonly Label NameTxt = Kit.Text("", 32).Within(460);

    public HeartGiftItem(float width) : base(width, Paper.Cream)
    {
        FromLeft(60, avatar);
        FromLeft(114, Kit.Row(12, NameTxt, Kit.Note(ClubText.SentHeart, 28)).Pivoted(Spot.Left));
        FromRight(290, Kit.Icon("Clubs/tab-hearts", 84));
        // Asks for one gift without saying which, so the server may remove a different row.
        FromRight(122, Kit.GreenButton("BtnCollect", ClubText.Collect, () => HeartCollector.Current.Collect(1), 204, 70));
    }

    public override void Init(int no, Respongifts gift) =>
        (avatar.Path, NameTxt.Text) = (LegionVars.Instance.AvatarOf(gift.basic.avatar), gift.basic.name);
}
