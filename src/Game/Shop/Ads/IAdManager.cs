namespace Zelmora.Game.Shop.Ads;

/// <summary>What the game can ask of its video ads.</summary>
public interface IAdManager
{
    void LoadInterstitial();

    void ShowInterstitial();

    void LoadVideo();

    void ShowVideo();

    /// <summary>Whether a rewarded video is ready.</summary>
    bool getVideo { get; }
}

/// <summary>What a rewarded video is watched for.</summary>
public static class AdKinds
{
    public const int TripleCoins = 1;
    public const int Life = 2;
    public const int DoubleSignIn = 3;
    public const int NewQuest = 4;
    public const int Diamonds = 5;
    public const int Continue = 6;
}
