/*
 * Makes the players that Skat's tests start with: a level, a chip count and a callback that marks
 * the shared features' onboarding hints as seen. Tests pass the result of At to the headless app,
 * or call InLobby to get an app already in the lobby.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Server.Functions;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Games.Skat.Tests;

/// <summary>Players who have been through the shared features' first hints, so that Skat's own show.</summary>
internal static class SkatPlayers
{
    /// <summary>
    /// Each call gives a new object, so a test may copy it with changes; one that replaces Also has
    /// to call the old callback too, or the shared hints are no longer marked as seen.
    /// </summary>
    public static Veteran At(int level = 3, long chips = 25_000) =>
        new()
        {
            Level = level,
            Chips = chips,
            Also = SeenOtherHints,
        };

    /// <summary>Such a player in Skat's lobby, in a window of the given size and language.</summary>
    public static HeadlessApp InLobby(int width, int height, LanguageId language) =>
        HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Skat,
                Size = (width, height),
                Language = language,
            },
            At()
        );

    /// <summary>
    /// Writes the keys as true into the player's own preferences document. A hint whose key is
    /// missing here is not marked and may still open during a test.
    /// </summary>
    private static void SeenOtherHints(Call call) =>
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            new[]
            {
                SeenFirstTableOnboarding,
                SeenForceEnterPlayerName,
                SeenTableModsOnboarding,
                SeenLeagueOnboarding,
                SeenMissionsOnboarding,
                SeenTournamentsOnboarding,
                SeenCollectionsOnboarding,
                SeenClubsOnboarding,
                SeenEventFeatureOnboarding,
            }.ToDictionary(key => key, _ => true)
        );
}
