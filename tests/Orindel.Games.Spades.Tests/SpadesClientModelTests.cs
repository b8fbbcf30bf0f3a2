/*
 * Checks the Spades client model on its own, with no table or server. A headless host supplies the
 * message bus, the model is built on that bus, and a hook on the bus collects what is published
 * into one list. xUnit builds a new instance of the class for every test case, so host, list and
 * model are never shared between cases, and disposing the instance disposes the host.
 */
using Autofac;
using Orindel.Engine.Hosting;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Tests;

public sealed class SpadesClientModelTests : IDisposable
{
    private readonly HeadlessHost host = new(builder => builder.RegisterModule<CoreInstaller>());
    private readonly List<IBusMessage> published = [];
    private readonly SpadesClientModel model;

    public SpadesClientModelTests()
    {
        var bus = host.Resolve<IMessageBus>();
        // The hook is in place before the model is built, so a message sent from its constructor
        // would be collected too.
        bus.OnAnyPublish = published.Add;
        model = new(bus) { NumberOfPlayers = 4 };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Seats_count_from_the_local_player_in_seat_order_and_the_player_after_the_dealer_leads()
    {
        model.LocalPlayerIndex = 3;
        // The list holds player indexes in seat order. Counted round from player 3 it reads 3, 1,
        // 2, 0, which gives those players the local indexes 0, 1, 2 and 3. After dealer 1 comes
        // player 2, who leads.
        model.SetLocalPlayerIndexLookup(MessageCommandUtils.CreateLocalPlayerIndexLookup([2, 0, 3, 1], 3));

        Assert.Equal([0, 1, 2, 3], new[] { 3, 1, 2, 0 }.Select(model.ConvertToLocalPlayerBasedIndex));
        Assert.Equal(0, model.ConvertFromLocalPlayerBasedIndex(3));
        Assert.Equal(2, model.GetFirstLeadingPlayerIndex(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => model.ConvertToLocalPlayerBasedIndex(-1));
    }

    [Theory]
    [InlineData("0 2|1 3", SpadesGameMode.Team, 70)]
    [InlineData("0|1|2|3", SpadesGameMode.Solo, 40)]
    [InlineData("0 1|2|3", SpadesGameMode.Solo, null)]
    public void The_teams_give_the_mode_and_its_targets(string teams, SpadesGameMode mode, int? target)
    {
        // Each part between bars is one team. Three teams still give Solo but no config values, so
        // the target read through the null check is null.
        model.SetTeamBasedData([.. teams.Split('|').Select(team => team.Split(' ').Select(int.Parse).ToList())]);

        Assert.Equal((mode, target), (model.GameMode, model.CoreGameConfigValues?.PositiveTargetScore));
        Assert.Equal(4, model.PlayerScores.Players.Count);
    }

    [Fact]
    public void A_round_reset_keeps_the_totals_and_forgets_the_bids_and_only_a_change_of_state_is_told()
    {
        model.SetTeamBasedData([
            [0, 2],
            [1, 3],
        ]);
        // The same object is read again after the reset, so the reset has to change the score in
        // place.
        var score = model.PlayerScores.GetPlayerData(1)!;
        (score.Bid, score.Tricks, score.GamePoints, score.GameBags) = (3, 4, 61, 1);
        model.IsSpadesBroken = true;

        model.ResetRound();
        model.SetClientState(SpadesClientState.Idle);
        model.SetClientState(SpadesClientState.Trick);

        Assert.Equal((-1, 0, 61, 1), (score.Bid, score.Tricks, score.GamePoints, score.GameBags));
        Assert.False(model.IsSpadesBroken);
        Assert.Null(model.PlayerScores.GetPlayerData(4));
        // Exactly two messages are allowed, in this order. Setting the teams, resetting the round
        // and setting Idle must therefore publish nothing.
        Assert.Collection(
            published,
            message => Assert.Equal(new SpadesCoreGameBusMessages.ClientStateChanged(SpadesClientState.Trick), message),
            message => Assert.IsType<CoreGameBusMessages.LocalPlayerTurn>(message)
        );
    }
}
