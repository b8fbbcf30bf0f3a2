/*
 * Opens the bidding popup at a live table with data made by the test, then looks at its buttons,
 * hint and countdown. The data enforces a bid of 3 in each case, so the tests vary only the
 * language, the display of the proposal and the time left. Chosen bids are observed on the message
 * bus, which the popup publishes to, and each test ends by checking that the app logged no errors.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Shared.Games;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Tests;

/// <summary>The bidding popup of a first game, where only the proposed bid may be chosen.</summary>
public sealed class SpadesBiddingPopupTests
{
    /// <summary>A tap on a bid that is not the proposal sends nothing, and says which bid to choose.</summary>
    [Theory]
    [InlineData(LanguageId.English, true, "This time, bid 3: it is what your hand is worth.")]
    [InlineData(LanguageId.German, false, "Biete diesmal 3: So viel ist dein Blatt wert.")]
    public void A_tap_on_another_bid_than_the_enforced_proposal_says_which_bid_to_make(
        LanguageId language,
        bool showsProposal,
        string word
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Language = language });
        new SpadesPlayer(app).SitDown(4);
        app.Wait(3);
        List<int> bids = [];
        // Must be in place before the first tap, or a bid wrongly sent by it would go unseen.
        app.Resolve<IMessageBus>()
            .Subscribe<UserInteractionBiddingValueSelected>(bid => bids.Add(bid.BiddingValue), this);
        var now = DateTimeExt.UtcServer;
        // Opened by hand instead of through a dealt turn, so the proposal does not depend on the
        // cards.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SpadesUiCatalog>().BiddingPopup,
                UiCanvasList.GameplayPopups,
                new SpadesBiddingPopupUiData
                {
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(60),
                    BiddingProposal = 3,
                    ShowBiddingProposal = showsProposal,
                    EnforceBiddingProposal = true,
                }
            );
        var popup = app.Find<SpadesBiddingPopupPresenter>(found => found.IsVisible);
        app.Wait(1);

        // Buttons are indexed by bid value, as the later tap on index 3 giving bid 3 shows; 5 is
        // therefore a bid other than the proposal.
        app.Click(popup.BiddingButtons[5]);
        app.Wait(0.5);

        Assert.Empty(bids);
        // The hint must appear even where the proposal itself was not set to show, as in the
        // German case.
        Assert.True(popup.BiddingHint.ActiveInHierarchy);
        Assert.Equal(word, popup.BiddingProposalLabel.PlainText);
        // The refused tap must not lock the popup: the proposed bid still goes through, and
        // exactly once.
        app.Click(popup.BiddingButtons[3]);
        Assert.Equal([3], bids);
        Assert.Empty(app.Errors);
    }

    /// <summary>A turn that the table waits for, as a first game's, names no time to bid in.</summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(7 * 24 * 3600, false)]
    public void The_countdown_and_its_warning_show_only_where_the_time_runs(int seconds, bool shown)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        new SpadesPlayer(app).SitDown(4);
        app.Wait(3);
        // One reading serves both stamps, so the time left is exactly the given seconds: 60 shows
        // the countdown, while a week, 604800 seconds, hides it. The limit between the two is not
        // pinned down here.
        var now = DateTimeExt.UtcServer;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SpadesUiCatalog>().BiddingPopup,
                UiCanvasList.GameplayPopups,
                new SpadesBiddingPopupUiData
                {
                    TimeStampNow = now,
                    TimeStampTimeOut = now.AddSeconds(seconds),
                    BiddingProposal = 3,
                    EnforceBiddingProposal = true,
                }
            );
        var popup = app.Find<SpadesBiddingPopupPresenter>(found => found.IsVisible);

        Assert.Equal(shown, popup.Countdown.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}
