namespace Orindel.Platform.Stores;

public enum StoreChoice
{
    Buy,
    Cancel,
    Decline,
    PayLater,
}

/// <summary>Lets the user decide how a simulated payment ends.</summary>
public interface IStoreDialog
{
    Task<StoreChoice> Ask(ProductMetadata product);
}
