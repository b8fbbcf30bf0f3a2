/*
 * Lays out the round result popup from a hand-built model, without playing a round, and checks
 * that its content stays inside its sheet at two window sizes. The test fills the core game model
 * and the match model of a running headless app, opens the popup on them, waits, and compares
 * screen rectangles. The figures are chosen to give many rows: a grand hand, announced schwarz,
 * with contra and re, at a ZazoRira table.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Tests;

/// <summary>A long reckoning with ZazoRira's chips below it still fits on its sheet.</summary>
public sealed class SkatRoundResultLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void A_grand_hand_schwarz_with_contra_and_re_at_ZazoRira_fits_on_its_sheet(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat, Size = (width, height) });
        var holder = app.Resolve<SkatCoreGameModel>();
        // Seat 0 is the local player, the declarer and the highest bidder, so the arrays by seat
        // below carry their main figures at index 0.
        var model = holder.Local;
        (model.NumberOfPlayers, model.NumberOfRounds, model.LocalPlayerIndex) = (3, 3, 0);
        (model.CurrentRoundIndex, model.Phase) = (0, SimSkatPhase.RoundOver);
        model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Grand;
        model.AnnouncedMultiplier = SimSkatAnnounceMultiplierAction.SchwarzAnnounced;
        model.AnnouncedContraReAction = SimSkatAnnounceContraReAction.Re;
        model.AnnouncedHandGame[0] = SimSkatAnnounceHandGameAction.HandGame;
        model.BiddingInfo = new() { BiddingValues = [48, 30, 0] };
        // One entry for each of the three rounds; they are put in before the lines below write
        // through CurrentRound.
        model.Round = [.. Enumerable.Range(0, 3).Select(_ => new SkatCoreGameRoundInfo())];
        model.CurrentRound.SoloPlayerIndex = 0;
        model.CurrentRound.ScoreInfo = new()
        {
            RoundScores = [1200, 0, 0],
            GameScores = [1200, 0, 0],
            Points = [120, 0, 0],
            SoloPlayerWon = true,
            RoundScore = 1200,
            HadJackOfClubs = true,
            NumberOfTops = 2,
            WinLevelReached = SimSkatAnnounceMultiplierAction.Schwarz,
        };
        var match = app.Resolve<MatchModel>();
        // The first id is the signed-in player's, in keeping with LocalPlayerIndex 0, and the
        // match is given the same order.
        model.PlayerOrder = [app.PlayerId, "bot_1", "bot_2"];
        match.Match = new() { PlayerOrder = model.PlayerOrder };
        match.PublicProfiles[app.PlayerId] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        // ZazoRira is set in two places on the ticket, the table group and the accounting mode;
        // nothing set on the game model names it.
        match.Ticket = new()
        {
            TicketData = new()
            {
                TableGroupId = SkatTableGroupIds.ZazoRira,
                TableId = "table_1",
                Data = { [TicketDataConstants.AccountingModeKey] = SkatAccountingMode.ZazoRira },
            },
        };

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new RoundResultPopupUiData(holder, match, null, () => { })
            );
        app.Wait(1.2);

        var popup = app.Find<SkatRoundResultPopupPresenter>();
        var sheet = popup.Node.FindDeep("Sheet")!.ScreenRect;
        // Guards the test itself: with fewer than five rows a short reckoning would fit and prove
        // nothing.
        Assert.True(popup.ListRowContainer.Children.Count() >= 5, "the reckoning is not a long one");
        foreach (var part in popup.Node.FindDeep("Content")!.Children.Where(part => part.ActiveInHierarchy))
            Assert.True(Within(part.ScreenRect, sheet), $"{part.Name} {part.ScreenRect} leaves the sheet {sheet}");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Allows half a unit on each side: with the sheet's left edge at 100, a part at 99.6 is within
    /// and one at 99.4 is not. Bottom is the smaller value, as y grows upwards.
    /// </summary>
    private static bool Within(Rect part, Rect sheet) =>
        part.Left >= sheet.Left - 0.5f
        && part.Right <= sheet.Right + 0.5f
        && part.Bottom >= sheet.Bottom - 0.5f
        && part.Top <= sheet.Top + 0.5f;
}
