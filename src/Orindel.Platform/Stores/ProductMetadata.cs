namespace Orindel.Platform.Stores;

/// <summary>What the store says about a product, in the player's language and currency.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedTitle = "",
    string LocalizedDescription = ""
);
