using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Server.Functions;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants.UserPrefsKeys;

namespace Orindel.Features.Stickers.Tests;

/// <summary>Players for the album's tests, who have been through the other features' first hints.</summary>
internal static class Collectors
{
    public static Veteran AtLevel(int level) => new() { Level = level, Also = SeenOtherHints };

    /// <summary>In the development environment, whose console cheats can end a season early.</summary>
    public static HeadlessApp InDevelopment(int level, GameId? game = null)
    {
        var options = new Options { Environment = EnvironmentId.Development.Reference };
        var app = Quiet(new HeadlessApp(game is { } id ? options with { Game = id } : options, AtLevel(level)));
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        return app;
    }

    /// <summary>Live events would open their own announcements over the lobby first: they stay off here.</summary>
    public static HeadlessApp Quiet(HeadlessApp app)
    {
        app.Flags[FeatureFlag.EventFeatureEnabled] = false;
        return app;
    }

    private static void SeenOtherHints(Call call)
    {
        string[] seen =
        [
            SeenFirstTableOnboarding,
            SeenForceEnterPlayerName,
            SeenTableModsOnboarding,
            SeenLeagueOnboarding,
            SeenEventFeatureOnboarding,
            SeenEventFeatureOnboardingTandem,
            SeenEventFeatureOnboardingMomentum,
            SeenEventFeatureOnboardingCommunity,
            SeenMissionsOnboarding,
            SeenTournamentsOnboarding,
            SeenClubsOnboarding,
        ];
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            seen.ToDictionary(key => key, _ => true)
        );
    }
}
