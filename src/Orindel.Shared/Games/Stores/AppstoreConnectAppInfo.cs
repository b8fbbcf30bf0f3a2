/*
 * Carries the iOS store settings of one app, which AppstoreConnectAppInfos fills in from the
 * shared app table.
 */
namespace Orindel.Shared.Games.Stores;

/// <summary>How one game of one environment is published in the iOS store.</summary>
public sealed class AppstoreConnectAppInfo
{
    public required GameId GameId { get; init; }
    public required EnvironmentIdReference EnvironmentId { get; init; }
    public required string BundleId { get; init; }
    public iOSCertificateData CertificateData { get; init; } = iOSCertificateData.Europe;
    public bool Release { get; init; }
    /// <summary>
    /// Defaults to every member of the enum, so a capability added there reaches each app that sets
    /// no list.
    /// </summary>
    public IReadOnlyList<iOSCapabilityType> CapabilityTypes { get; init; } = Enum.GetValues<iOSCapabilityType>();
}

public enum iOSCapabilityType
{
    IN_APP_PURCHASE,
    PUSH_NOTIFICATIONS,
    APPLE_ID_AUTH,
}
