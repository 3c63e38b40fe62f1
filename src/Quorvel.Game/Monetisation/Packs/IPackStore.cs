namespace Quorvel.Game.Monetisation;

/// <summary>The store through which packs are paid for.</summary>
public interface IPackStore
{
    /// <summary>Tells the store what the game sells, and hears back what each thing costs.</summary>
    void Open(IReadOnlyList<Pack> packs, Action<IReadOnlyList<Product>> opened);

    /// <summary>
    /// Answers once: with the product when it was paid for, and with null when the player or the store declined.
    /// </summary>
    void Buy(string id, Action<Product?> ended);
}

/// <summary>A pack as the store sells it; the price text is in the player's own way of writing money.</summary>
public sealed record Product(string Id, decimal Price, string CurrencyCode, string PriceText);
