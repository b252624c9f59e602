/*
 * Shows a single booster's name, picture and description from the table row that the caller passes
 * in, so nothing is looked up; the window's own close and the button both just close it.
 */
using Zelmora.Game.Data;
using Zelmora.Game.Data.Tables;

namespace Zelmora.Game.Shop.TopUps;

public sealed record PropInfDialogContext(ShopProp ShopProp) : DialogContext;

/// <summary>Says what one booster does.</summary>
public sealed class PropInfDialog : ShopWindow<PropInfDialogContext>
{
    public static void ShowDialog(ShopProp ShopProp) =>
        DialogUtil.ShowDialogWithContext(nameof(PropInfDialog), new PropInfDialogContext(ShopProp));

    protected override Node Build() => Kit.Window(dialogContext.ShopProp.ShownName, Close, BoosterLook.Presentation(dialogContext.ShopProp))
        .WithFooter(Kit.GreenButton("btn_OK", Texts.Get("TopUp", 4), Close));
}
