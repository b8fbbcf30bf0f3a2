/*
 * Records the frame of each name lookup made through GetFakePlayerNames and the frame in which a
 * match is assigned, then checks that the first lookup after sitting down came earlier. ReadNames
 * wraps the app's own provider to report the lookups, and the message bus supplies the other
 * frame.
 */
using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Bots;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>The bots that sit in for missing players are given their profiles in the frame that seats them.</summary>
public sealed class StandInBotsTests
{
    // That frame also answers the profiles' fetch and starts the table's play; the names are read while the search waits.
    [Fact]
    public void The_names_of_stand_in_bots_are_read_while_the_search_waits_before_the_match_is_found()
    {
        List<long> reads = [];
        // The decorator is handed over while the app is still being constructed, when its own
        // variable is not yet assigned. The callback reaches the app through this one, so no name
        // may be read before it is set.
        HeadlessApp? running = null;
        using var app = new HeadlessApp(
            new Options { Game = GameId.Romme, Seed = 1 },
            new Veteran(),
            builder =>
                builder.RegisterDecorator<IFakePlayerNameProvider>(
                    (_, _, names) => new ReadNames(names, () => reads.Add(running!.Stage.Time.Frame))
                )
        );
        running = app;
        app.SignInAsGuest();
        app.ReachLobby();
        long? found = null;
        app.Resolve<IMessageBus>()
            .Subscribe<MatchmakingMessages.MatchAssignedToTicket>(_ => found ??= app.Stage.Time.Frame, this);
        // Lookups made up to here are left out: with 4 of them, reads[4] is the first after
        // sitting down. If that falls in frame 900, the match must be found in 901 or later.
        var seated = reads.Count;

        GameDescriptors.Find(GameId.Romme)!.Player(app).SitDown(FaultGame.For(GameId.Romme).Seats[0]);

        Assert.NotNull(found);
        Assert.Contains(app.Resolve<MatchModel>().PublicProfiles.Values, profile => !profile.IsHuman);
        Assert.True(reads.Count > seated, "no stand-in bot was named");
        Assert.True(reads[seated] < found, $"names first read in frame {reads[seated]}, the match found in {found}");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Only GetFakePlayerNames reports a read, just before it forwards the call; the other members
    /// pass straight through.
    /// </summary>
    private sealed class ReadNames(IFakePlayerNameProvider names, Action read) : IFakePlayerNameProvider
    {
        public List<string> GetFtueBotNameLocaKeys() => names.GetFtueBotNameLocaKeys();

        public IReadOnlyList<string> GetFakePlayerNames(string? language, AvatarGenderEnum gender)
        {
            read();
            return names.GetFakePlayerNames(language, gender);
        }

        public IReadOnlyList<string> GetFakeLoginGuestNames(string? language) => names.GetFakeLoginGuestNames(language);

        public int GetFemaleRate() => names.GetFemaleRate();

        public int GetGuestRate() => names.GetGuestRate();
    }
}
