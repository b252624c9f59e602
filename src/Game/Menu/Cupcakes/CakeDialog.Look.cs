/*
 * Lays out the cupcake dialog and repaints it as the stock, the oven and the cart's level change.
 * Build assembles the tree from the field pictures and labels, and creates the two main buttons on
 * the way. ShowTimeLeft and ShowReady share ShowOven for the card's look, ShowCart handles stock
 * and upgrade, and ShowCollected and ShowUpgraded play the effects.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Menu.TopBar;
using Zelmora.Game.Stage;

namespace Zelmora.Game.Menu.Cupcakes;

public sealed partial class CakeDialog
{
    private const float CardX = 262;
    private const float CardWidth = 470;

    private readonly Picture cart = new Picture().Named("Cart").At(-250, 6);
    private readonly Label HaveNumTxt = Kit.Text("", 28).Named("HaveNumTxt").Within(400);
    private readonly Picture BgImg = Kit.Card(CardWidth, 290);
    private readonly Picture IconImg = new Picture().Named("IconImg");
    private readonly Label GetNumTxt = Kit.Text("", 32).Named("GetNumTxt").Within(230);
    private readonly Label TimeTxt = Kit.Note("", 26).Named("TimeTxt").Within(260);
    private readonly Label UpInfTxt = Kit.Text("", 38).Named("UpInfTxt");
    /// <summary>
    /// Only a crowned label, with no tap handler; it takes the upgrade button's place at the top
    /// level.
    /// </summary>
    private readonly Node Btn_Max = Kit.IconLabel(Icons.Crown, Text(18), 76, Lettering.Ink(36)).Named("Btn_Max");
    private readonly Node UpSuccessObj = Kit.Ribbon(Text(19), 480, Tone.Plum).Named("UpSuccessObj").Hidden();
    /// <summary>
    /// Null until Build assigns it, so ShowCart and ShowOven must not run before Build.
    /// </summary>
    private Button Btn_Get = null!;
    private Button Btn_Up = null!;

    protected override Node Build() => new Node().Filling().Holding(
        Kit.Window(Text(0), Close, 1100, 730).At(0, -20).Holding(
            new Picture("Menu/Cart/pitch").At(-250, -18),
            cart,
            Kit.Pill(440, 60).At(-250, -268).Holding(HaveNumTxt.At(0, 3)),
            Kit.IconButton("Btn_Help", Discs.Info, BtnHelpClick, 60).At(-460, 222),
            BgImg.At(CardX, 112).Holding(
                IconImg.At(-136, 50),
                Kit.Column(8, GetNumTxt, TimeTxt).At(86, 46),
                Btn_Get = Kit.GreenButton("Btn_Get", "", BtnGetClick, 300, 84).At(0, -86)),
            Kit.Card(CardWidth, 240).At(CardX, -172).Holding(
                UpInfTxt.At(0, 58).Holding(new Picture("Menu/grows-to").Scaled(0.7f).Anchored(Spot.Right, -65)),
                Btn_Up = Kit.OrangeButton("Btn_Up", Text(17), BtnLevelUpClick, 380, 92).At(0, -36),
                Btn_Max),
            UpSuccessObj.At(-250, -130)),
        BuildTipPanel(),
        BuildPayPanel(),
        BuildOKPanel(),
        TopUIShowCoins.Build());

    private static LiveText Text(int position) => Texts.Get("CakeDialog", position);

    private void ShowCart()
    {
        cart.Path = $"Menu/Cart/cart-{Save.PropCakeLevel}";
        HaveNumTxt.Text = Texts.Get("CakeDialog", 1, Save.PropCakeNum, Cart.Now.AllNum);
        // No next cart means the top level. The upgrade text is still filled in then, with a null
        // second figure, but it is hidden.
        Btn_Max.Active = Cart.Next is null;
        Btn_Up.Active = UpInfTxt.Active = !Btn_Max.Active;
        UpInfTxt.Text = Texts.Get("CakeDialog", 2, Cart.Now.AllNum, Cart.Next?.AllNum);
        Btn_Up.WithPrice(Icons.Diamond, $"{Cart.Now.NeedDiamondNum}");
    }

    private void ShowTimeLeft(int seconds)
    {
        ShowOven(isReady: false, Text(5), Text(6));
        TimeTxt.Text = Texts.Get("CakeDialog", 20, WallTimer.Format(seconds));
        // The price is read again with each new time, so the pay panel is updated together with
        // the clock.
        Btn_Pay_PayBg.WithPrice(Icons.Diamond, $"{Cart.SkipPrice}");
    }

    private void ShowReady() => ShowOven(isReady: true, Texts.Get("CakeDialog", 3, Cart.Now.AddNum), Text(4));

    private void ShowOven(bool isReady, LiveText heading, LiveText action)
    {
        BgImg.Path = Kit.CardPicture(isReady ? Paper.Gold : Paper.Cream);
        IconImg.Path = isReady ? "Menu/Cart/batch" : "Menu/Cart/oven";
        (GetNumTxt.Text, Btn_Get.Caption.Text, TimeTxt.Active) = (heading, action, !isReady);
        // Only the tone changes, not IsEnabled, so the button keeps taking taps while the oven is
        // still baking.
        Btn_Get.Tone = isReady ? Tone.Green : Tone.Sky;
    }

    private void ShowCollected()
    {
        AudioManager.Instance.PlaySound(AudioType.diamonds_sound);
        var cake = IconImg.Add(Kit.Icon(Icons.Of(PropType.SmileCake), 96));
        // The cake hangs under the oven's icon, so it is aimed by world position at the cart,
        // which has another parent. The hearts wait for the landing and belong to the cart,
        // because the cake is destroyed.
        cake.JumpToWorld(cart.WorldPosition, 150, 0.5f).Eased(Ease.Linear).OnComplete(() =>
        {
            cake.Destroy();
            cart.Add(Kit.Burst(Bursts.Hearts));
        });
    }

    private void ShowUpgraded()
    {
        AudioManager.Instance.PlaySound(AudioType.chef_upgrade);
        cart.Holding(Kit.Burst(Bursts.Ring), Kit.Burst(Bursts.Stars), Kit.Burst(Bursts.Confetti));
        // Ends what is left of an earlier upgrade's animation, whose last step could otherwise
        // hide the ribbon while it is being shown again.
        UpSuccessObj.KillTweens();
        // Starting from scale 0, the ribbon grows from 0.5 to 0.8 seconds, holds until 1.3, and
        // has shrunk away by 1.6, when it is hidden.
        UpSuccessObj.Shown(true).Scaled(0).Sequence()
            .Insert(0.5f, UpSuccessObj.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Insert(1.3f, UpSuccessObj.ScaleTo(0, 0.3f).Eased(Ease.InBack))
            .OnComplete(() => UpSuccessObj.Active = false);
    }
}
