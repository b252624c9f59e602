using Zelmora.Game.Data;
using Zelmora.Game.Shop.Rewards;

namespace Zelmora.Game.Engagement;

/// <summary>A reward package that opens in the place of a dialog's window, and goes at a tap anywhere.</summary>
internal static class PrizeReveal
{
    private const float HintDelay = 2.6f;

    /// <summary>So that the second half of a double click does not send it away unseen.</summary>
    private const float DeafSeconds = 0.5f;

    /// <summary>The rewards are granted by the time this returns.</summary>
    public static void Show(Node parent, bool isGrand, int[] ids, int[] counts, Action onContinue)
    {
        var hint = Kit.LightText(Texts.Get("PrizeReveal", 1), 34).At(0, -250).PoppingIn(HintDelay);
        var heading = Kit.Ribbon(Texts.Get("PrizeReveal", 0)).At(0, 330).PoppingIn();
        var view = parent.Add(new Node("PrizeReveal").Filling().Holding(heading, hint));
        view.Add(new OpenPackage()).Init(isGrand ? "2ji" : "1ji", ids, counts, isNeedPackageAnimation: true);
        view.Sequence().AppendInterval(DeafSeconds).OnComplete(() => view.OnTap(Continue));

        void Continue()
        {
            view.Destroy();
            onContinue();
        }
    }
}
