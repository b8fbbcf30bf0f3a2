/*
 * Plays tarot matches through the table's own controls, with TarotPlayer making the moves, and
 * looks at what must hold along the way. PlayUntil carries a match to the moment a test wants, and
 * the test then reads models, piles and views resolved from the app. The tests cover a whole match
 * at each table size, leaving during the cut and at the end of a round, the start of the music,
 * and the last trick panel.
 */
using Orindel.Art.Audio;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotMatchTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_match_is_played_by_pointer_against_the_bots_to_its_end_and_back_to_the_lobby(int seats)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));

        player.SitDown(seats);
        // The cards are counted after the deal state is over, when they have been given out to the
        // piles.
        app.Until(() => player.Model.ClientState != Table.Model.TarotClientState.Deal, 30);
        var piles = app.Resolve<ITarotPilesManager>();
        // A tarot pack has 78 cards at every table size, so the sum over all piles shows none lost
        // or doubled: at four, 4 times 18 and a dog of 6.
        Assert.Equal(78, piles.GetPileViews().Sum(pile => pile.AmountCards));
        player.PlayToLobby();

        // Moves counts what the player did by kind; the whole tally goes into the message, so a
        // failure shows what was played instead.
        Assert.True(player.Moves.GetValueOrDefault("card") > 0, string.Join(", ", player.Moves));
        Assert.True(player.Moves.GetValueOrDefault("result") > 0);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void At_five_the_open_last_trick_leaves_the_side_seats_marks_in_view()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(5);
        // Five cards make a full trick at five seats, so the panel is opened on a complete one.
        player.PlayUntil(() => app.Resolve<Table.LastTrick.TarotLastTrickModel>().CurrentLastTrickCards.Count == 5);
        app.Click("ShowLastTrick");

        // Every seat shows its side, as once the called king is out.
        foreach (var role in app.Stage.Scenes.FindAll<TarotPlayerRoleView>())
            role.SetPlayerRole(Table.Model.TarotPlayerRole.Partner);
        app.Wait(1);

        // The trick goes home to its winner a card at a time, later when the Excuse goes to its owner first, and a card
        // on its way covers what it passes over for a moment: the seats are looked at once every card lies still.
        var piles = app.Resolve<ITarotPilesManager>();
        // Both halves are needed. The count alone would be met by a card still flying to its pile,
        // and the lack of movement alone by a moment before the trick sets off.
        app.Until(
            () =>
                piles.GetPileViewsByType(TarotPileType.PlayerTrick).Sum(pile => pile.CardViews.Count) == 5
                && piles
                    .GetPileViews()
                    .SelectMany(pile => pile.CardViews)
                    .All(card => !app.Stage.Tweens.IsTweening(card.Node)),
            what: "the first trick at its winner's seat"
        );
        // With the panel open and every role mark showing, no text on the stage may lie under
        // something else.
        Assert.Empty(app.Stage.FindCoveredTexts());
    }

    [Fact]
    public void A_table_left_while_its_deck_is_cut_deals_nothing_of_the_match_left()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        // Asking for a table, rather than sitting down at it, leaves the waiting to the test,
        // which has to step in before the deal.
        player.AskForTable(4);
        // The result is not used: the call serves to wait until the cut is on the screen.
        app.Find<CutTheDeckPresenter>(cut => cut.Node.ActiveInHierarchy);

        app.Click("MenuButton");
        app.Click("LeaveTableButton");
        app.Click(app.Find<ConfirmPopupPresenter>().ConfirmButton);
        app.Until(() => !app.IsOpen<TarotCoreGameScreenPresenter>(), 60);
        // The lobby runs on for two seconds, so that a deal still pending from the abandoned table
        // has time to show up as an error.
        app.Wait(2);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_table_left_as_its_round_ends_shows_no_result_over_the_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(4);
        // The table is left right when the result state begins, while its popup may still be on
        // the way.
        player.PlayUntil(() => player.Model.ClientState == TarotClientState.RoundResult);

        app.Click("MenuButton");
        app.Click("LeaveTableButton");
        app.Click(app.Find<ConfirmPopupPresenter>().ConfirmButton);
        app.Until(() => !app.IsOpen<TarotCoreGameScreenPresenter>(), 60);
        // Five seconds leave room for a late result popup; checking at once would pass before it
        // had a chance to open.
        app.Wait(5);
        Assert.False(app.IsOpen(nameof(TarotUiCatalog.RoundEndPopup)));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_table_music_starts_with_the_match_and_not_while_the_table_loads()
    {
        // The capture is set up before the app, so it has the messages from the start, and as
        // usings end in reverse order it outlives the app.
        using var log = new LogCapture();
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.AskForTable(4);

        app.Until(() => app.IsOpen(nameof(UiCatalog.MatchmakingPopup)), what: "the search for players");
        // While players are still being sought the table tune must not even have been requested,
        // let alone played.
        Assert.DoesNotContain(app.Stage.Assets.Loads, load => load.Address == Tunes.Table.Address);

        app.Until(() => player.Model.NumberOfPlayers > 0, what: "the match");
        // The match is there first, then the tune is loaded; the two waits in this order tie the
        // music to the match.
        app.Until(() => app.Stage.Assets.Loads.Any(load => load.Address == Tunes.Table.Address && load.IsDone));
        // This message would mean that the tune was started a second time.
        Assert.DoesNotContain(log.Entries, entry => entry.Message.EndsWith("is already playing"));
    }

    [Fact]
    public void The_last_trick_is_offered_once_a_trick_is_taken_and_shows_its_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(4);
        // Before any trick is taken there is nothing to look back on, so the button must be
        // missing.
        Assert.Null(app.FindButton("ShowLastTrick"));
        // The sound of a trick taken is made with the table, not in the frame of the first trick.
        Assert.Contains(app.Stage.Assets.Loads, load => load.Address == Sounds.Reward.Address && load.IsDone);

        // The model holds four cards once the first trick at a table of four is complete.
        player.PlayUntil(() => app.Resolve<Table.LastTrick.TarotLastTrickModel>().CurrentLastTrickCards.Count == 4);
        app.Click("ShowLastTrick");

        var shown = app.Stage.Scenes.FindAll<Table.LastTrick.TarotLastTrickPresenter>().Single();
        var trick = app.Resolve<Table.LastTrick.TarotLastTrickModel>().CurrentLastTrickCards;
        Assert.True(shown.IsPanelOpen);
        Assert.Equal(4, shown.Cards.Count(card => card.Node.ActiveInHierarchy));

        // The trick just taken comes into the open panel a moment later, each card at its player's side.
        bool Shows(Table.LastTrick.LastTrickCardVo played) =>
            shown.Cards[played.LocalBasedCardOwnerPlayerIndex] is var card
            && (card.Suit, card.Rank, card.WinnerCardHighlight.Active)
                == (played.CardVo.Suit, played.CardVo.Rank, played.IsTrickWinnerCard);
        // Shows finds the panel's card by the seat of whoever played it, counted from the local
        // player, and compares suit, rank and winner's mark. The panel may open before its cards
        // are filled in, hence the wait.
        app.Until(() => trick.All(Shows), 3, "the last trick's cards");
        // A trick has one winner, so exactly one card is highlighted.
        Assert.Single(shown.Cards, card => card.WinnerCardHighlight.ActiveInHierarchy);

        // Open, it leaves every seat's plate, with its name and count, in view.
        var panel = app.Stage.Scenes.FindAll<Table.LastTrick.TarotLastTrickPresenter>().Single().Node;
        // The panel and the plates are both measured in world space, as overlap means nothing
        // between different spaces.
        var opened = panel.FindDeep("LastTrickPanel")!.WorldRect;
        foreach (var seat in app.Stage.Scenes.FindAll<TarotPlayerPanel>().Where(seat => seat.Node.ActiveInHierarchy))
        {
            var plate = seat.Node.FindDeep("Plate")!.WorldRect;
            Assert.False(
                opened.Overlaps(plate),
                $"the last trick {opened} covers seat {seat.PanelIndex}'s plate {plate}"
            );
        }
        // Texts covered by something other than the last trick are left out, as this test is about
        // the panel alone.
        Assert.DoesNotContain(app.Stage.FindCoveredTexts(), hit => hit.Cover.Node.Path.Contains("LastTrick"));
    }
}
