using Zelmora.Game.Data;

namespace Zelmora.Game.Shop.Lives;

/// <param name="time">In minutes.</param>
public sealed record InfiniteLifeDialogContext(int time) : DialogContext;

/// <summary>The notice that infinite life has been granted. It grants nothing itself.</summary>
public sealed class InfiniteLifeDialog : ShopWindow<InfiniteLifeDialogContext>
{
    public static void ShowDialog(int num) =>
        DialogUtil.ShowDialogWithContext(nameof(InfiniteLifeDialog), new InfiniteLifeDialogContext(num));

    protected override Node Build() => Kit.Window(Text(0), onClose: null, Kit.Column(18,
            ShopKit.Showcase(Tone.Plum, 620, 360, new Picture("Shop/Lives/infinite").At(0, 30).Bobbing()).Holding(
                new Label($"{dialogContext.time}{Text(1)}", Lettering.Golden(60)).Named("text_Time").At(0, -126)),
            Kit.Paragraph(Text(2), 600, 84)))
        .WithFooter(Kit.GreenButton("btn_Ok", Text(3), Close));

    // However it ends, the menu must not go on waiting for it.
    protected override void OnDestroy() => Hub.IsOpenInfinite = false;

    private static LiveText Text(int position) => Texts.Get("InfiniteLifeDialog", position);
}
