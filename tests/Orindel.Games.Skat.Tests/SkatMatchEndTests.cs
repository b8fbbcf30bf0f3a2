using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// The end of a match whose three games were all passed: every seat shares the first place, which reads as a tie and
/// not as a win, and no medal names a place; a first place shared by two of three is still theirs.
/// </summary>
public sealed class SkatMatchEndTests
{
    [Theory]
    [InlineData("en", new[] { 0, 0, 0 }, "A tie", 0)]
    [InlineData("de", new[] { 0, 0, 0 }, "Unentschieden", 0)]
    [InlineData("de", new[] { 0, 0, 1 }, "Gewonnen!", 3)]
    [InlineData("en", new[] { 1, 0, 0 }, "Second place", 3)]
    public void A_first_place_shared_by_every_seat_reads_as_a_tie(
        string language,
        int[] places,
        string headline,
        int medals
    )
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Language = language == "de" ? LanguageId.German : LanguageId.English }
        );
        var me = app.PlayerId;
        var model = new MatchModel
        {
            Match = new() { PlayerOrder = [me, "bot_1", "bot_2"], GameStatus = { Places = [.. places] } },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false) { Rewards = [] }
            );
        var popup = app.Find<MatchEndPopupPresenter>();
        app.Wait(2);

        Assert.Equal(headline, popup.HeadlineText.PlainText);
        var rows = popup.OpponentResultWidgets.Take(2).Prepend(popup.OwnPlayerResultWidget).ToList();
        Assert.Equal(medals, rows.Count(row => ((PlacedPlayerResultWidget)row).Medal.PlacementIcon.Node.Active));
        Assert.Empty(app.Errors);
    }
}
