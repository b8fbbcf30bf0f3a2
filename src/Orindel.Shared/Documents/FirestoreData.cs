/*
 * Gives versioned records their version field, empty hooks to override and a converter that hands
 * over to DocumentMapper. The mapper calls Downgrade before writing; after reading an older
 * document it calls Upgrade, then sets IsUpgraded.
 */
namespace Orindel.Shared.Documents;

/// <summary>The base of records that carry their schema version in the field "V".</summary>
public abstract class FirestoreData<T> : IUpgradableData
{
    [Stored]
    public uint V { get; protected set; }

    [Newtonsoft.Json.JsonIgnore]
    public bool IsUpgraded { get; private set; }

    /// <summary>
    /// Implemented explicitly because the public property's setter is private: the mapper sets the
    /// flag through the interface.
    /// </summary>
    bool IUpgradableData.IsUpgraded
    {
        set => IsUpgraded = value;
    }

    public virtual void Upgrade(uint version) { }

    public virtual void Downgrade() { }

    public sealed class Converter : UnifiedFirestoreConverter<T>, IFirestoreConverter
    {
        public override object? ToFirestore(T? value) => DocumentMapper.ToStored(value);

        public override T? FromFirestore(object? value) => DocumentMapper.FromStored<T>(value);
    }
}
