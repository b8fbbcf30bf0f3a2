using Newtonsoft.Json;

namespace Orindel.Shared.Shop;

/// <summary>The simulated store's proof of a payment. No money is behind it, so it isn't signed.</summary>
public sealed record StoreReceipt(string ProductId, string TransactionId)
{
    public static string NewTransactionId() => Guid.NewGuid().ToString("N");

    /// <summary>Null unless the text is a well-formed receipt.</summary>
    public static StoreReceipt? Parse(string? text)
    {
        try
        {
            var receipt = JsonConvert.DeserializeObject<StoreReceipt>(text ?? "");
            return receipt?.TransactionId is { Length: 32 } id && id.All(char.IsAsciiHexDigitLower) ? receipt : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToText() => JsonConvert.SerializeObject(this);
}
