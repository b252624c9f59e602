/*
 * Builds the out-of-lives window and handles its two ways on. Refill pays from the diamond balance
 * and writes the lives to the save itself, or leads to the diamond dialog when the balance is
 * short. AskClub closes the window and opens the club dialog at the page for heart letters.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Online.Clubs;
using Zelmora.Game.Shop.TopUps;

namespace Zelmora.Game.Shop.Lives;

public sealed record EnergyNotEnoughDiaLogContext : DialogContext;

/// <summary>Tells the player that no life is left, and offers all five for diamonds or some from the club.</summary>
public sealed class EnergyNotEnoughDiaLog : ShopWindow<EnergyNotEnoughDiaLogContext>
{
    private const int RefillPrice = 100;
    private const int HeartLetterPage = 3;

    public static void ShowDialog() => DialogUtil.ShowDialogWithContext(nameof(EnergyNotEnoughDiaLog), new EnergyNotEnoughDiaLogContext());

    protected override Node Build() => Kit.Window(Text(0), Close, Kit.Column(18,
            new Picture("Shop/Lives/out-of-lives"),
            Kit.Paragraph(Text(3), 720, 84)))
        .WithFooter(
            Kit.OrangeButton("btn_AddLife", Text(2), AskClub, 340).WithIcon(Icons.Guests),
            Kit.GreenButton("btn_Restore", Text(1), Refill, 360).WithPrice(Icons.Diamond, $"{RefillPrice}"));

    private static LiveText Text(int position) => Texts.Get("EnergyNotEnoughDiaLog", position);

    /// <summary>
    /// UserEnergyTime is set to now together with the full count, because it marks when the lives
    /// are full; left in the future, it would keep the top bar counting down.
    /// </summary>
    private void Refill()
    {
        // Exactly 100 diamonds are enough; with 99 nothing is spent.
        if (Save.UserDiamonds < RefillPrice)
        {
            Close(NeedAnim: false);
            WareBuyDiamondDialog.ShowDialog(-1);
            return;
        }

        (Save.UserEnergy, Save.UserEnergyTime) = (GameDefines.maxEnergyNum, Clock.Now);
        UserDataManager.Instance.ReduceDiamonds(RefillPrice);
        EconomyEvents.Diamonds("Energy", -RefillPrice);
        ShopKit.RefreshPurses();
        Close();
    }

    private void AskClub()
    {
        Close();
        LegionDialog.ShowDialog(HeartLetterPage);
    }
}
