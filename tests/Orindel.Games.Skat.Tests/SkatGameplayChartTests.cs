/*
 * Checks two behaviours of the table's state chart. One test plays at a headless table to the
 * player's turn to bid, reads the popup and passes through it; the other calls the chart's static
 * delay function with made-up match ids and needs no app.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Gameplay;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>The table's chart at a real table: how it asks the player, and when the sticker pack may show.</summary>
public sealed class SkatGameplayChartTests
{
    [Fact]
    public void The_bidding_question_opens_after_its_pause_names_the_bid_and_a_pass_goes_out_as_the_move()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });

        // The question waits a moment behind the blocked table, then shows.
        Assert.False(app.IsOpen(nameof(SkatUiCatalog.ConfirmCoreGamePopup)));
        // The popup must be closed at first and open within one second, so both a missing pause
        // and an overlong one fail.
        app.Until(() => app.IsOpen(nameof(SkatUiCatalog.ConfirmCoreGamePopup)), seconds: 1);
        var question = app.Find<ConfirmPopupPresenter>();
        var texts = app.Resolve<L10N>();
        // Decides which label to expect. If the bidding seat is the player's own, the button names
        // the next value to bid; otherwise it accepts the highest bid so far, or 18 when the list
        // of bids is empty.
        var bids =
            model.BiddingInfo.BiddingLocation
            == SimSkatHelper.PlayerIndexToLocation(model.LocalPlayerIndex, model.CurrentRoundIndex);
        Assert.Equal(
            bids
                ? $"{model.BiddingInfo.NextBiddingValue}"
                : texts.GetText("BiddingPopup.Accept", [model.BiddingInfo.BiddingValues.DefaultIfEmpty(18).Max()]),
            question.ConfirmButton.Node.GetAllInChildren<Orindel.Engine.Text.Label>().First().PlainText
        );

        // Remembered because a pass can end the round, and the next one may already have the
        // player bidding again.
        var round = model.CurrentRoundIndex;
        app.Click(question.CancelButton);
        // The pass went out: the player is done with the bidding of this round.
        app.Until(() =>
            model.CurrentRoundIndex != round || !model.IsLocalPlayersTurn || model.Phase != SimSkatPhase.Bidding
        );
        Assert.False(
            model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true } && model.CurrentRoundIndex == round
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_sticker_pack_time_is_drawn_once_for_a_match_between_20_and_240_seconds()
    {
        // Many ids show the spread: the delay stays within 20 to 239, takes over 100 different
        // values, and repeats for the same id.
        var delays = Enumerable
            .Range(0, 500)
            .Select(i => SkatGameplayStateChart.PackGrantingDelayOf($"match-{i}"))
            .ToList();
        Assert.All(delays, delay => Assert.InRange(delay, 20, 239));
        Assert.True(delays.Distinct().Count() > 100);
        Assert.Equal(SkatGameplayStateChart.PackGrantingDelayOf("a"), SkatGameplayStateChart.PackGrantingDelayOf("a"));
    }
}
