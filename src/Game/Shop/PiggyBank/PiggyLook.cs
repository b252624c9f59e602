using Zelmora.Game.Data;

namespace Zelmora.Game.Shop.PiggyBank;

/// <summary>The pictures and texts that the piggy bank's dialogs share.</summary>
internal static class PiggyLook
{
    public static LiveText Text(int position, params object[] arguments) => Texts.Get("PiggyBank", position, arguments);

    /// <param name="share">How full it is, from 0 to 1.</param>
    public static string PigPath(int level, float share) => $"Shop/Piggy/pig-{level}-{Filling(share)}";

    public static Picture Pig(int level, float share) => new Picture(PigPath(level, share)).Named("Pig");

    private static int Filling(float share) => share switch { <= 0 => 0, < 0.5f => 1, < 1 => 2, _ => 3 };
}
