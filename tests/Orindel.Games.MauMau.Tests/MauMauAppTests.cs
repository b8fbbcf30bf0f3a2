/*
 * Drives the whole Mau Mau client through its lobby, table, popups and rules pages. Each test
 * starts an app of its own in the lobby, usually seats a MauMauPlayer at a table of three, and
 * then waits with Until for a state to come, since the bots and the server move on in the app's
 * time. What the player would see is read from the scenes and compared with the model or with the
 * messages on the bus.
 */
using Autofac;
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Players;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Games.MauMau.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.MauMau.Tests;

/// <summary>The whole app, headless, against the embedded server and its bots.</summary>
public sealed class MauMauAppTests
{
    [Fact]
    public void The_game_is_found_and_boots_to_its_lobby_without_loading_a_deck()
    {
        Assert.IsType<MauMauGame>(GameDescriptors.Find(GameId.MauMau));

        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });

        Assert.IsType<BootState>(app.Resolve<IBootState>());
        // No front faces may be loaded in the lobby; the deck's sprites are still to come at this
        // point.
        Assert.Empty(app.Resolve<ICardSpritesService>().GetDeckSprites().FrontCards);
        Assert.NotEmpty(app.Stage.Scenes.FindAll<HomeScreenTableItemView>());
    }

    [Theory]
    [InlineData(3)]
    public void An_opponents_marks_stand_clear_of_its_portrait_and_of_the_menu_and_rules_buttons(int players)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        player.SitDown(players);

        var buttons = new[] { "MenuButton", "RulesButton" }.Select(name => app.FindButton(name)!.Node.ScreenRect);
        // The indicators themselves may be hidden, so inactive ones are searched too and a seat
        // counts by whether the parent that holds its marks is active.
        var seats = app
            .Stage.Scenes.FindAll<GamePhaseIndicatorWidget>(includeInactive: true)
            .Where(seat => seat.Node.Parent!.ActiveInHierarchy)
            .ToList();
        // Three players give two opponents. The count also keeps the loop below from passing with
        // nothing to check.
        Assert.Equal(players - 1, seats.Count);
        foreach (var marks in seats.Select(seat => seat.Node.Parent!))
        {
            Assert.All(
                buttons,
                button => Assert.False(marks.ScreenRect.Overlaps(button), $"marks at {marks.ScreenRect} cover {button}")
            );
            // The suit being chosen and the last-card call stood half under the portrait of a seat on the right.
            var portrait = marks.Parent!.FindDeep("Portrait")!.ScreenRect;
            Assert.False(
                marks.ScreenRect.Overlaps(portrait),
                $"marks at {marks.ScreenRect} cover the portrait {portrait}"
            );
        }
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_match_at_three_is_played_by_taps_on_the_cards_to_its_end_and_back_to_the_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));

        player.SitDown(3);
        // The buttons' faces follow the legal actions of every model, lit or not as the moves are offered. Heard after
        // the table's screen, which listens from its opening.
        var faces = new List<string>();
        // Each model update notes, for either button found, whether its lit state agrees with the
        // legal actions. "DrawCardButton True" thus means that the two agree, not that the button
        // is lit.
        app.Resolve<IMessageBus>()
            .Subscribe<MauMauCoreGameMessages.GameModelUpdated>(
                updated =>
                {
                    var legal = updated.ClientDataModel.LegalActionsClientPrediction;
                    // The numbers are action ids; the legal actions are keyed by their text, so 53
                    // is looked up as "53".
                    foreach (var (name, action) in new[] { ("LastCardButton", 52), ("DrawCardButton", 53) })
                        if (
                            app
                                .Stage.Scenes.FindAll<ActivatableButton>()
                                .FirstOrDefault(found => found.Node.Name == name) is
                            { } button
                        )
                            faces.Add($"{name} {button.IsButtonActive == legal.ContainsKey($"{action}")}");
                },
                this
            );

        // The subscription has to stand before this call, which plays the whole match.
        player.PlayToLobby();

        Assert.True(player.Moves.Played > 0);
        Assert.Empty(app.Errors);
        // At least one agreement must have been noted, or the check for mismatches after it would
        // pass on an empty list.
        Assert.Contains("DrawCardButton True", faces);
        Assert.DoesNotContain(faces, face => face.EndsWith("False"));
    }

    [Fact]
    public void A_seat_whose_time_ran_out_answers_the_question_over_the_table_and_plays_on()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        // Asks anew at each call whether the popup is open, so it serves both as a condition to
        // wait for and as the final check.
        bool Asked() => app.IsOpen<Frontend.Ui.Match.SystemPopups.CoreGameInactivePopupPresenter>();

        player.SitDown(3);
        // The player's turn comes and the test makes no move, so the seat's time runs out and the
        // question opens.
        app.Until(() => app.Stage.Scenes.FindAll<MauMauLocalPlayerLocation>().Single().IsMyTurn, 120);
        app.Until(Asked, 60);
        // Cards played and cards drawn are added together because either one is a move, and which
        // is possible depends on the hand.
        var played = player.Moves.Played + player.Moves.Drawn;

        // The test does not click the popup itself: PlayMoves has to get past the question before
        // it can make its two moves.
        player.PlayMoves(2);
        Assert.False(Asked());
        Assert.True(player.Moves.Played + player.Moves.Drawn >= played + 2);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_double_click_on_the_answer_that_one_is_back_plays_no_card_of_the_hand_under_its_button()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        player.SitDown(3);
        var hand = app.Stage.Scenes.FindAll<MauMauLocalPlayerLocation>().Single(hand => hand.Node.ActiveInHierarchy);
        // Waits until the button can be clicked, not merely until the popup exists; the long limit
        // covers the bots' turns and the player's own time running out.
        var away = app.Find<CoreGameInactivePopupPresenter>(popup => app.CanClick(popup.IamBackButton), seconds: 300);
        // A card can only be played by mistake in the player's own turn, so the click has to wait
        // for it while the question stays open.
        app.Until(() => hand.IsMyTurn, 300);

        // The lower edge of the button lies over the top of the hand.
        var button = away.IamBackButton.Node.ScreenRect;
        var point = button.Center with { Y = button.Bottom + 4 };
        // Proves that a card lies beneath the chosen point. Without it the test would pass even if
        // the button no longer overlapped the hand.
        Assert.Contains(app.Stage.Input.HitTest(point), hit => hit.GetInParents<MauMauCardView>() is not null);
        var cards = hand.Cards.Count();

        // The second click comes while the question fades out.
        app.Host.Click(point);
        // The second click must fall after the popup has begun to close and before it is gone, the
        // moment when a click could reach the card below.
        app.Until(() => away.IsClosing, seconds: 1);
        app.Host.Click(point);
        app.Host.RunFor(1);

        // A card played by the second click would leave one card fewer or end the turn, and the
        // second run before this gives it time to do so.
        Assert.Equal((cards, true), (hand.Cards.Count(), hand.IsMyTurn));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_deal_lays_one_first_card_and_leaves_a_view_for_every_card_that_the_server_can_still_deal()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        // Single makes the test fail if no active location of the type, or more than one, is on
        // the stage.
        T Shown<T>()
            where T : Component => app.Stage.Scenes.FindAll<T>().Single(location => location.Node.ActiveInHierarchy);

        player.SitDown(3);
        app.Until(() => Shown<MauMauLocalPlayerLocation>().IsMyTurn, 120);

        // Each card on the pile is there once, the model's top card among them; nothing was dealt twice from the stack.
        var round = app.Resolve<MauMauCoreGameModel>().Data!.CurrentRound!;
        var discards = Shown<MauMauDiscardCardLocation>().Cards.Select(card => card.Id).ToList();
        Assert.Contains(round.TopDiscardCard, discards);
        // Removing duplicates must not shorten the list; a card laid twice, such as ids 7, 9, 7,
        // would give two against three.
        Assert.Equal(discards.Distinct().Count(), discards.Count);
        var deck = SimMauMauHelper.GetNumberOfCardsByGameVariant(round.GameVariant ?? "", new(null));
        // The table holds a fixed number of card views, whatever the variant. Those beyond the
        // deck's size stay on the draw pile, so the pile shows the model's count plus this
        // surplus.
        var unused = MauMauCardLocationContainer.CardViewsPerRound - deck;
        Assert.Equal(round.NumberOfCardsOnDrawPile + unused, Shown<MauMauDrawLocation>().Cards.Count);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_table_tells_everyone_who_forgot_to_call_mau_the_local_player_as_well()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        player.SitDown(3);
        // The alert is hidden until it is needed, so it has to be searched among the inactive
        // nodes as well.
        var alert = app.Stage.Scenes.FindAll<MauMauCoreGameAlertTextWidget>(includeInactive: true).Single();
        var me = app.Resolve<MauMauCoreGameModel>().Data!.LocalPlayerIndex;

        app.Resolve<IMessageBus>()
            .Publish(new MauMauCoreGameMessages.ForgotAnnounceLastCard(me, MauMauGameAction.ForgotAnnounceLastCard));

        // No time runs between the message and this check, so the alert has to be switched on
        // while the message is being published.
        Assert.True(alert.IndicatorObj.Active);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_table_left_in_the_players_turn_hands_no_turn_to_the_next_one_and_its_menu_offers_the_decks()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = Assert.IsType<MauMauPlayer>(GameDescriptors.Find(GameId.MauMau)!.Player(app));
        // Looked up at each call, so that after the change of tables it reads the hand of the
        // table then on the stage.
        MauMauLocalPlayerLocation Hand() => app.Stage.Scenes.FindAll<MauMauLocalPlayerLocation>().Single();

        player.SitDown(3);
        app.Until(() => Hand().IsMyTurn, 120);
        app.Click("MenuButton");
        var menu = app.Find<Table.Options.MauMauCoreGameOptionsMenuPresenter>();
        Assert.Contains("Change deck", menu.Node.GetAllInChildren<Label>().Select(label => label.PlainText));
        app.Click("LeaveTableButton");
        app.Click(app.Find<Frontend.Ui.Kit.Popups.ConfirmPopupPresenter>().ConfirmButton);
        // The old table has to be gone first, or the wait for the next table's screen would be met
        // at once by the old one.
        app.Until(() => !app.IsOpen<Table.Screens.MauMauCoreGameScreenPresenter>(), 60);

        // The next table shows before its deal: nobody's turn yet.
        player.AskForTable(3);
        app.Until(() => app.IsOpen<Table.Screens.MauMauCoreGameScreenPresenter>(), 30);
        // A turn carried over from the table that was left would show here, before the new deal
        // has given anyone a turn.
        Assert.False(Hand().IsMyTurn);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(MauMauRuleSet.German32)]
    [InlineData(MauMauRuleSet.CrazyEights)]
    public void Every_page_of_the_rules_shows_cards_of_the_players_deck(string variant)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var decks = app.Resolve<ICardSpritesService>();
        var loading = decks.LoadCardDeck(MauMauDecks.Modern, decks.CurrentBackId, DeckColorType.TwoColors);
        // The faces are compared by sprite below, so the deck must have finished loading before
        // the popup is opened and its sprites are collected.
        app.Until(() => loading.IsCompleted);

        // The popup is opened directly with the variant, so no table is needed to see its pages.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().GameRulesPopup,
                UiCanvasList.GameplayPopups,
                new GameRulesPopupUiData(variant)
            );
        var pages = app.Find<MauMauGameRulesPopupPresenter>().HorizontalScrollSnap.Content.Children;

        // The page on calling Mau showed a lone emblem in its box.
        var faces = decks.GetDeckSprites().FrontCards.ToHashSet();
        Assert.Equal(4, pages.Count);
        // Counts the images on each page whose sprite is one of the loaded deck's faces; emblems
        // and images without a sprite do not count. The message names the page by its first text
        // key.
        Assert.All(
            pages,
            page =>
                Assert.True(
                    page.GetAllInChildren<Image>().Count(image => image.Sprite is { } sprite && faces.Contains(sprite))
                        >= 2,
                    $"{page.GetInChildren<LocalizedText>()?.GetKey()} shows fewer than two cards"
                )
        );
        Assert.Contains(pages[2].GetAllInChildren<LocalizedText>(), text => text.GetKey() == "CoreGame.LastCardButton");
    }
}
