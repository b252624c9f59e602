/*
 * Handles the player's answer to the rating request. Rate stores the tapped stars, and Submit
 * marks the request as answered, swaps the panel for the prize reveal and may open the store page.
 * Postpone closes without the reveal. Both ways out end in Close, which passes on the caller's
 * CloseAction.
 */
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Platform;

namespace Zelmora.Game.Engagement.Rating;

public sealed record RateUsContext(Action? CloseAction) : DialogContext;

/// <summary>Asks for one to five stars. Any answer earns a gift; five also open the game's store page, if it has one.</summary>
public sealed partial class RateUsDialog : Dialog<RateUsContext>
{
    private const int MostStars = 5;

    /// <summary>With so many stages finished, "later" means never.</summary>
    private const int LastAsking = 25;

    /// <summary>
    /// Paired by position with propNum, so the first tile is kind -1 with x20. Zip drops an entry
    /// that has no partner.
    /// </summary>
    private static readonly int[] propType = [-1, 3, 4, 6];
    private static readonly int[] propNum = [20, 1, 1, 1];

    /// <summary>
    /// Submitting without touching a star counts as five.
    /// </summary>
    private int starNum = MostStars;
    /// <summary>
    /// Set by tapping five stars, after which taps are ignored; going from 3 to 4 is still
    /// possible.
    /// </summary>
    private bool isRatingFixed;

    private static SaveData Save => SaveData.Instance;

    public static void ShowDialog(Action? closeAction = null) =>
        DialogUtil.ShowDialogWithContext(nameof(RateUsDialog), new RateUsContext(closeAction));

    public override void Close() => Close(dialogContext.CloseAction);

    private void Rate(int stars)
    {
        if (isRatingFixed)
            return;

        (starNum, isRatingFixed) = (stars, stars == MostStars);
        ShowStars();
    }

    private void Submit()
    {
        Save.isSubmitGrade = true;
        ratePanel.Active = false;
        PrizeReveal.Show(panel, isGrand: true, propType, propNum, onContinue: Close);
        // The pattern turns down both null and an empty address before the Uri is made.
        if (starNum == MostStars && GameSettings.Current.StorePageUrl is { Length: > 0 } storePage)
            PlatformServices.Current.Browser?.Open(new Uri(storePage));
    }

    private void Postpone()
    {
        // The |= keeps a flag that is already set: level 24 leaves it as it was, level 25 sets it.
        Save.isSubmitGrade |= Save.UserStageData.NowLevel >= LastAsking;
        Close();
    }
}
