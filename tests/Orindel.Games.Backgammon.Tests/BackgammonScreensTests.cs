/*
 * Checks screens around the match one at a time, each in a lobby app of its own. The loading
 * screen, the match end and the tables on offer are opened directly through the UI system, so no
 * match has to be played to reach them, while the settings are reached by clicks. The checks then
 * read texts, sprites and active nodes from the scene.
 */
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>What the screens around the board say and show of a game played with checkers and dice, by two.</summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonScreensTests
{
    /// <summary>
    /// The texts are compared character by character, down to the space that the German one has
    /// before its ellipsis.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, "Setting up the board…")]
    [InlineData(LanguageId.German, "Das Brett wird aufgebaut …")]
    public void The_loading_screen_sets_up_the_board_rather_than_shuffling_cards(LanguageId language, string text)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon, Language = language });

        app.Resolve<IUiSystem>().Open(app.Resolve<UiCatalog>().LoadingScreen, UiCanvasList.LoadingScreen);

        // The label is found by its key and not by its words, so the lookup is the same in both
        // languages. It fails if no label has the key, and also if two do.
        var note = app.Stage.Scenes.FindAll<LocalizedText>().Single(label => label.GetKey() == "LoadingScreen.Loading");
        Assert.Equal(text, note.Node.Require<Label>().PlainText);
    }

    [Fact]
    public void The_settings_offer_no_ad_choices_and_lead_to_the_apps_own_legal_pages()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        app.Click("Button_Menu");
        app.Click("Button_Settings");

        // Waits for a button that the settings do have, since before they are open the absence of
        // the ad button would prove nothing.
        app.Until(() => app.FindButton("Button_Terms") is not null, what: "the settings");
        Assert.Null(app.FindButton("Button_AdConsent"));
        var desk = app.Resolve<HelpshiftSettings>();
        // Comparing the three page ids in order also catches two of them being swapped.
        Assert.Equal(("1461", "1423", "1422"), (desk.PageTermsAndConditions, desk.PagePrivacyPolicy, desk.PageImprint));
    }

    /// <summary>
    /// Places count from zero, so of two players 0 is the winner and 1 the loser.
    /// </summary>
    [Theory]
    [InlineData(0, "You win!")]
    [InlineData(1, "You lost")]
    public void The_match_end_tells_the_loser_of_two_that_they_lost_and_gives_them_no_second_place(
        int place,
        string headline
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var me = app.PlayerId;
        // Places follows the order of PlayerOrder: for a place of 1 it is [1, 0], which puts the
        // player second and the bot first.
        var model = new MatchModel
        {
            Match = new() { PlayerOrder = [me, "bot"], GameStatus = { Places = [place, 1 - place] } },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false) { Rewards = [] }
            );

        var popup = app.Find<MatchEndPopupPresenter>();
        Assert.Equal(headline, popup.HeadlineText.PlainText);
        // The winner wears the first place's medal; the loser none, not the second's.
        app.Wait(3);
        // The type check is part of the test: a result widget of another kind fails instead of
        // passing as one without a medal.
        bool Medal(PlayerResultWidget player) =>
            Assert.IsType<PlacedPlayerResultWidget>(player).Medal.PlacementIcon.Node.ActiveInHierarchy;
        Assert.Equal(place == 0, Medal(popup.OwnPlayerResultWidget));
        // The bot holds the other place, so its medal is expected exactly when the player has
        // lost.
        Assert.Equal(place == 1, Medal(popup.OpponentResultWidgets[0]));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// After a match, the tables on offer show a board, as the lobby's tiles do, and no cards; the room behind them
    /// is papered with checkers and dice, as every room of the game, not with the card room's suits.
    /// </summary>
    [Fact]
    public void The_tables_on_offer_after_a_match_show_a_board()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().SuggestTableScreen,
                UiCanvasList.Screens,
                new SuggestPopupUiData(new() { TableId = "table_2" })
            );
        app.Wait(0.5);

        var tiles = app.Find<SuggestTableScreenPresenter>().Node.GetAllInChildren<BackgammonHomeScreenTableItemView>();
        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(2, tiles.Count);
        Assert.All(
            tiles,
            tile =>
            {
                // Both checks take a nullable value and fail on null, so the board must be there
                // and shown, and the card icon must be there and hidden.
                Assert.True(tile.Node.FindDeep("BoardScene")?.ActiveInHierarchy, "no board");
                Assert.False(tile.TableFlavorIcon?.Node.ActiveInHierarchy, "a hand of cards");
            }
        );
        var screen = app.Find<SuggestTableScreenPresenter>().Node;
        // The screen itself goes ahead of its descendants, so a room sprite on the root is found
        // too. Images without a sprite are passed over, and a screen with no room sprite at all
        // makes First throw.
        var room = screen
            .Descendants()
            .Prepend(screen)
            .Select(node => node.Get<Image>()?.Sprite?.Name)
            .First(name => name?.StartsWith("Room_") == true);
        Assert.EndsWith($"_{Wallpaper.Checkers}", room);
        Assert.Empty(app.Errors);
    }
}
