namespace Zelmora.Game.Platform.Store;

/// <summary>The platform's store of products that cost money.</summary>
public interface IStore
{
    /// <summary>Whether a purchase is waiting for its answer.</summary>
    bool IsBusy { get; }

    /// <summary>
    /// Offers a product to the player. <paramref name="answer"/> is told exactly once, on a later frame, whether it was bought.
    /// An unknown product, or a request while another is open, is not.
    /// </summary>
    void Buy(string productId, Action<bool> answer);
}
