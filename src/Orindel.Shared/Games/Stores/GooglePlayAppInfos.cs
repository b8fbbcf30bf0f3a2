/*
 * Derives the Android store entry of every app from StoreApps, once, when the class is first used,
 * looked up by game and then by environment.
 */
namespace Orindel.Shared.Games.Stores;

public static class GooglePlayAppInfos
{
    public const string TrackInternalTesting = "internal";
    public const string TrackClosedTesting = "alpha";
    public const string TrackOpenTesting = "beta";

    /// <summary>
    /// Production apps get the "internal" track and both flags; the others get a null track and
    /// neither flag.
    /// </summary>
    public static IReadOnlyDictionary<
        GameId,
        IReadOnlyDictionary<EnvironmentIdReference, GooglePlayAppInfo>
    > Data { get; } =
        StoreApps.Table(app => new GooglePlayAppInfo
        {
            GameId = app.Game,
            EnvironmentId = app.Environment,
            PackageName = app.Id,
            TrackName = app.IsReleased ? TrackInternalTesting : null,
            Release = app.IsReleased,
            SendForReview = app.IsReleased,
        });
}
