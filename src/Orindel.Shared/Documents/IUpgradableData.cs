namespace Orindel.Shared.Documents;

/// <summary>A record whose stored shape has a version.</summary>
public interface IUpgradableData
{
    uint V { get; }

    bool IsUpgraded { set; }

    /// <summary>Brings fields read from a document of an older version all the way up to the current shape.</summary>
    void Upgrade(uint version);

    /// <summary>Brings the record into the shape that older readers understand, before it is written.</summary>
    void Downgrade();
}
