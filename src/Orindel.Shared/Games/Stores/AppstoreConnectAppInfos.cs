/*
 * Derives the iOS store entry of every app from StoreApps, once, when the class is first used.
 * Lookups go by game, then by environment, and the hub has no production key.
 */
namespace Orindel.Shared.Games.Stores;

public static class AppstoreConnectAppInfos
{
    public static IReadOnlyDictionary<
        GameId,
        IReadOnlyDictionary<EnvironmentIdReference, AppstoreConnectAppInfo>
    > Data { get; } =
        StoreApps.Table(app => new AppstoreConnectAppInfo
        {
            GameId = app.Game,
            EnvironmentId = app.Environment,
            BundleId = app.Id,
            Release = app.IsReleased,
            CertificateData = GameInfos.Get(app.Game).Certificate,
        });
}
