using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table.Model;
using Orindel.Server.GameDesign;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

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

    // A frame that stalls, as when the app comes back from the background, moves the game's time on by a third of a
    // second at most: the chips that fly from their tile, and the popup's own states, must not fall behind the popup's
    // timeline, or the level-up opens over the chips still heaped on their tile, which hides its figure.
    [Fact]
    public void The_level_up_waits_for_the_chips_to_leave_their_tile_after_a_stalled_frame()
    {
        var firstLevel = Designs.For(GameId.Skat).Levels[0].XpToNextLevel;
        var brink = SkatPlayers.At(level: 1);
        var seen = brink.Also;
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options { Game = GameId.Skat },
            brink with
            {
                Also = call =>
                {
                    seen?.Invoke(call);
                    call.Player.PublicProfile.Xp = firstLevel - 1;
                },
            }
        );
        var player = Assert.IsType<SkatPlayer>(GameDescriptors.Find(GameId.Skat)!.Player(app));
        player.AskForTable(3);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(SkatFakeCardSetKey.GrandOuvert));
        app.Click(developer.Buttons[0]);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        app.Until(() => model.NumberOfPlayers == 3 && model.Phase >= SimSkatPhase.Bidding, 60, "the deal");
        player.PlayMatch();

        app.Until(() => FlyingChips(app) > 0, 60, "the chips' flight");
        app.Host.Skip(TimeSpan.FromSeconds(3));
        app.Until(() => app.IsOpen<LevelUpScreenPresenter>(), 30, "the level-up");

        Assert.Equal(0, FlyingChips(app));
        Assert.Empty(app.Errors);
    }

    private static int FlyingChips(HeadlessApp app) =>
        app.Stage.Scenes.FindAll<FlyingRewardsItemView>().Count(chip => chip.Node.ActiveInHierarchy);
}
