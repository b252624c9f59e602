/*
 * Gives the clip names that Customer hands to its figure; HoldAtFullPatience also compares the
 * playing clip with Normal, so the strings must match the figures' clips.
 */
namespace Zelmora.Game.Stage.Customers;

/// <summary>The clips that every customer's figure has.</summary>
public static class CustomerClips
{
    public const string WalkIn = "move_in";
    public const string Normal = "normal";
    public const string Excite = "excite";
    public const string Happy = "happy";
    public const string WalkOutServed = "move_out1";
    public const string WalkOutAngry = "move_out2";
    public const string Sad = "sad";
    public const string Angry = "angry";
}
