namespace Orindel.Engine.Assets;

/// <summary>Names an asset. One made with <see cref="To"/> brings the asset's maker along and needs no provider.</summary>
public sealed class AssetReference(string address)
{
    public string Address => address;

    /// <summary>Equal for references to the same asset.</summary>
    public object RuntimeKey => (object?)Make ?? address;

    internal Type? Type { get; private init; }
    internal Func<object>? Make { get; private init; }
    internal bool IsMadeOnWorker { get; private init; }

    /// <param name="onWorker">For what takes longer than a frame to make, such as music.</param>
    public static AssetReference To<T>(string address, Func<T> make, bool onWorker = false)
        where T : class =>
        new(address)
        {
            Type = typeof(T),
            Make = make,
            IsMadeOnWorker = onWorker,
        };

    public static implicit operator AssetReference(string address) => new(address);

    public override string ToString() => address;
}
