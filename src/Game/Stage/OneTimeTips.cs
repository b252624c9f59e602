/*
 * Decides whether a failed goal or a stage limit still has a tip to show, with one saved flag for
 * each tip. The public methods match the kind to a row and its flag, and Claim settles the answer.
 * Kinds without a tip, such as NoWrongDish, give null and touch no flag.
 */
using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Stage;

/// <summary>The tips that a player gets only once. Claiming one gives its row of the guide's texts, and null ever after.</summary>
internal static class OneTimeTips
{
    private static SaveData Save => SaveData.Instance;

    public static int? ClaimForFail(GoalType goal) => goal switch
    {
        GoalType.Coins => Claim(0, Save.isFirstCoinsFail, () => Save.isFirstCoinsFail = true),
        GoalType.Praises => Claim(1, Save.isFirstPraisesFail, () => Save.isFirstPraisesFail = true),
        GoalType.Plates => Claim(2, Save.isFirstPlatesFail, () => Save.isFirstPlatesFail = true),
        _ => null,
    };

    public static int? ClaimForLimit(LimitType limit) => limit switch
    {
        LimitType.NoDiscard => Claim(4, Save.isNoDiscard, () => Save.isNoDiscard = true),
        LimitType.NoLoseCustomers => Claim(5, Save.isNoLoseCustomers, () => Save.isNoLoseCustomers = true),
        LimitType.NoOverCook => Claim(6, Save.isNoOverCook, () => Save.isNoOverCook = true),
        _ => null,
    };

    private static int? Claim(int row, bool wasShown, Action noteAsShown)
    {
        // The caller read wasShown before this call, so setting the flag first does not spoil the
        // first claim.
        noteAsShown();
        return wasShown ? null : row;
    }
}
