/*
 * Holds the subject fields for signing certificates as an immutable record, with two ready-made
 * subjects. AppstoreConnectAppInfo falls back to Europe, but AppstoreConnectAppInfos overrides
 * that with the certificate of the game.
 */
namespace Orindel.Shared.Games.Stores;

/// <summary>The subject of an app's signing-certificate request.</summary>
public sealed record iOSCertificateData(
    string CommonName,
    string CountryCode,
    string EmailAddress,
    string StateOrProvince,
    string LocalityOrCity,
    string CompanyName,
    string Unit
)
{
    public static iOSCertificateData Europe { get; } =
        new("Orindel Europe", "DE", "apps@orindel.example", "Hamburg", "Hamburg", "Orindel Europe", "Games");
    public static iOSCertificateData America { get; } =
        new("Orindel America", "US", "apps@orindel.example", "Oregon", "Portland", "Orindel America", "Games");
}
