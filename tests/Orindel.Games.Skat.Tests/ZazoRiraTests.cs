/*
 * Drives the ZazoRira table selection, its unlock onboarding and a played match through a headless
 * app, from the player's clicks down to the ticket and the stored balance. A test builds a player
 * of a chosen level, opens the popup through the service or the onboarding check, then acts on
 * presenters and reads their state. Results that arrive later are awaited with Until before
 * anything is asserted about them. Table positions count from 0, while the ticket's table ids
 * count from 1.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Screens.ZazoRira;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Driving;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.Tests;

public sealed class ZazoRiraTests
{
    /// <summary>
    /// One popup instance lives through the whole test, so the steps depend on their order: the
    /// level-up has to come after the refusal at level 14, and the start of a match comes last
    /// because it leaves the lobby.
    /// </summary>
    [Fact]
    public void The_selection_starts_at_the_highest_open_table_follows_a_level_up_and_starts_only_what_the_player_may_play()
    {
        // Level 14 opens the first two tables; 3,000 chips pay the first table's stake, not the second's.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At(14, 3_000));
        app.Resolve<IZazoRiraService>().OpenZazoRiraPopup("FeatureTile");
        var popup = app.Find<ZazoRiraTableSelectionPopupPresenter>();

        // Index 1 is the second table, the highest that level 14 opens. It is preselected although
        // 3,000 chips do not reach its stake of 4,000, so level alone decides the starting
        // position and the missing balance is just shown.
        Assert.Equal(1, popup.CurrentTable);
        Assert.True(popup.UnlockedContainer.Active);
        Assert.True(popup.MinBalanceText.Node.Active, "4,000 chips are the stake of the second table");
        // One padlock flag for each of the six steps: false for indexes 0 and 1, which level 14
        // opens, and true for 2 to 5.
        Assert.Equal(
            [false, false, true, true, true, true],
            popup.SliderSteps.Children.Select(step =>
                step.Require<ZazoRiraTableSelectionPopupSliderStep>().ImageLocked.Active
            )
        );

        // The first click goes from 1 to 0, where 3,000 chips suffice and the balance hint goes
        // away. The second click must stay at 0 and not run to -1 or wrap round to the last table.
        app.Click(popup.MinusTableButton);
        Assert.Equal(0, popup.CurrentTable);
        Assert.False(popup.MinBalanceText.Node.Active);
        app.Click(popup.MinusTableButton);
        Assert.Equal(0, popup.CurrentTable);

        // The third table asks for level 20: it shows the padlock, and play is refused with the reason.
        app.Click(popup.PlusButton);
        // Two steps up from 0 reach index 2, so a locked table can still be selected and looked
        // at; the level is checked again when play is clicked.
        app.Click(popup.PlusButton);
        Assert.Equal(2, popup.CurrentTable);
        Assert.True(popup.LockedContainer.Active);
        Assert.Contains("20", popup.LockedText.PlainText);
        app.Click(popup.PlayButton);
        app.Until(() => app.Shows("level 20"));
        // Checked after the refusal has appeared; asserted straight after the click, it could pass
        // merely because nothing had happened yet.
        Assert.False(app.IsOpen(nameof(UiCatalog.CoreGameScreen)));
        // Index 5 is the last of six tables, so one more click on plus has to leave the selection
        // there.
        popup.Slider.Value = 5;
        app.Click(popup.PlusButton);
        Assert.Equal(5, popup.CurrentTable);

        // Setting the level changes the profile object, and the published message is what tells
        // the open popup about it. The popup is neither closed nor reopened, so its padlocks must
        // follow the message.
        var profiles = app.Resolve<IPlayerProfileService>();
        profiles.MyPublicProfile.Level = 20;
        app.Resolve<IMessageBus>().Publish(new PlayerProfileMessages.MyPublicProfileUpdated(profiles.MyPublicProfile));
        popup.Slider.Value = 2;
        Assert.True(popup.UnlockedContainer.Active, "the level-up opens the third table at once");
        Assert.False(popup.SliderSteps.Children[2].Require<ZazoRiraTableSelectionPopupSliderStep>().ImageLocked.Active);

        // Too dear: the out-of-chips answer, and no match.
        app.Click(popup.PlayButton);
        // With level 20 the third table is open, so the level no longer stops play and the 3,000
        // chips become the reason for the refusal.
        app.Until(() => app.IsOpen(nameof(UiCatalog.NotEnoughCurrencyWithOfferPopup)));
        Assert.False(app.IsOpen(nameof(UiCatalog.CoreGameScreen)));
        // The offer has to be gone before the next click on play, or it would still lie over the
        // table selection.
        app.Host.Press(Key.Escape);
        app.Until(() => !app.IsOpen(nameof(UiCatalog.NotEnoughCurrencyWithOfferPopup)));

        popup.Slider.Value = 0;
        app.Click(popup.PlayButton);
        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)));
        // Slider position 0 must end up as "table_1" in the ticket, which pins the step from the
        // zero-based position to the id that matchmaking receives.
        var ticket = app.Resolve<MatchModel>().CreateTicketData;
        Assert.Equal((SkatTableGroupIds.ZazoRira, "table_1"), (ticket.TableGroupId, ticket.TableId));
    }

    [Theory]
    [InlineData(SkatDeckNames.Bavarian, "_German_")]
    [InlineData(SkatDeckNames.Classic, "_French_")]
    public void The_selection_shows_its_tables_with_the_players_own_deck(string front, string suits)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At(14, 3_000));
        // The deck is set before the popup opens, so the sprite name shows which suits the popup
        // picked on opening: "_German_" for the Bavarian front and "_French_" for the Classic one.
        app.Resolve<ICardSpritesService>().SetCurrentValues(front, null, DeckColorType.TwoColors);
        app.Resolve<IZazoRiraService>().OpenZazoRiraPopup("FeatureTile");
        var popup = app.Find<ZazoRiraTableSelectionPopupPresenter>();

        Assert.Contains(suits, popup.TitleBgImage.Sprite!.Name, StringComparison.Ordinal);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Follows one amount through three places: the last round's popup, the final score and the
    /// inventory. With 10,000 chips at the start and a final score of -250, for example, both
    /// balances must read 9,750.
    /// </summary>
    [Fact]
    public void After_a_ZazoRira_match_the_lobby_balance_is_the_one_that_the_table_and_the_final_score_showed()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At(12, 10_000));
        app.Resolve<IZazoRiraService>().OpenZazoRiraPopup("FeatureTile");
        var popup = app.Find<ZazoRiraTableSelectionPopupPresenter>();
        popup.Slider.Value = 0;
        app.Click(popup.PlayButton);

        // The last round's result comes before the final score, and counts the balance to where the match leaves it.
        var player = new SkatPlayer(app);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // Result popups of earlier rounds also match the first condition; the GameOver phase
        // singles out the last one, whose balance is final.
        player.PlayUntil(() =>
            app.IsOpen(nameof(SkatUiCatalog.RoundResultPopup)) && model.Phase == SimSkatPhase.GameOver
        );
        // Gives the balance time to finish counting; read sooner, the text could hold a number on
        // the way.
        app.Wait(1.5);
        var balance = app.Find<SkatRoundResultPopupPresenter>().ZazoRira.BalanceValueText.Value;
        player.PlayUntil(() => app.IsOpen(nameof(SkatUiCatalog.FinalScorePopup)));
        // Guards the comparison below: a match in which no round scored would leave the balance
        // unchanged and prove nothing about the payout.
        Assert.Contains(model.Round, round => round.ScoreInfo.RoundScores.Any(score => score != 0));
        var coins = Coins(app.Find<FinalScorePopupPresenter>().FinalGameScoreTextList[0].PlainText);
        Assert.Equal(10_000 + coins, balance);

        player.PlayToLobby();
        // The inventory is polled because its new amount may arrive after the lobby is back.
        app.Until(() => app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC) == 10_000 + coins);
        Assert.Empty(app.Errors);
    }

    /// <summary>The number of a shown amount, its icon left out.</summary>
    private static long Coins(string shown) =>
        long.Parse(
            new string([.. shown.Where(c => char.IsDigit(c) || c == '-')]),
            System.Globalization.CultureInfo.InvariantCulture
        );

    [Fact]
    public void Below_the_unlock_level_the_way_in_tells_the_level_and_opens_nothing()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At(9));
        app.Resolve<IZazoRiraService>().OpenZazoRiraPopup("HomeScreenBottomBar");
        // Waiting for the message first gives the popup its chance to open, so the check that it
        // stayed closed means something.
        app.Until(() => app.Shows("level 10"));
        Assert.False(app.IsOpen(nameof(SkatUiCatalog.ZazoRiraTableSelectionPopup)));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)] // past level 10 a player has found it alone
    public async Task The_unlock_onboarding_shows_once_at_home_from_the_unlock_level_to_level_10(int level, bool shows)
    {
        // A running live event's news takes the home screen's one introduction of a visit, whatever the calendar
        // runs today: without events the way home meets this one.
        using var app = new HeadlessApp(new Options { Game = GameId.Skat }, SkatPlayers.At(level));
        // The flag must be off before sign-in and the way to the lobby, which is why this test
        // takes those steps itself instead of starting with InLobby.
        app.Flags[FeatureFlag.EventFeatureEnabled] = false;
        app.SignInAsGuest();
        app.ReachLobby();
        var crm = (SkatCrmService)app.Resolve<ICrmService>();
        // The step is registered at levels 9, 10 and 11 alike, so the level is judged when the
        // step runs and not when the list is built.
        Assert.Contains(crm.Onboardings, step => step.Name == SkatCrmService.ZazoRiraOnboarding);
        // The way home met it, if it was due, and answered it.
        var prefs = app.Resolve<IUserPrefsService>();
        Assert.Equal(shows, prefs.Remote.GetBool(UserPrefsKeys.SeenZazoRiraOnboarding));

        // A second check must finish by itself with false in all three cases: at level 10 because
        // the onboarding has been seen, at 9 and 11 because the level does not fit. A popup
        // waiting for a click would leave the task incomplete.
        var again = crm.CheckZazoRiraOnboarding();
        app.Wait(1);
        Assert.True(again.IsCompleted);
        Assert.False(await again);
        Assert.False(app.IsOpen(nameof(SkatUiCatalog.ZazoRiraUnlockOnboardingPopup)));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public async Task The_unlock_onboarding_leads_on_to_the_table_selection()
    {
        // Level 9 keeps the onboarding from showing on the way home; raising the level afterwards
        // makes it due for the check that the test calls itself.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At(9));
        app.Resolve<IPlayerProfileService>().MyPublicProfile.Level = 10;
        // Kept as a task and not awaited here, since it completes after the click on the continue
        // button below; awaiting it now would hang the test.
        var check = ((SkatCrmService)app.Resolve<ICrmService>()).CheckZazoRiraOnboarding();

        app.Click(app.Find<ZazoRiraUnlockOnboardingPopupPresenter>().ContinueButton);
        app.Until(() => check.IsCompleted && app.IsOpen(nameof(SkatUiCatalog.ZazoRiraTableSelectionPopup)));
        Assert.True(await check);
        Assert.True(app.Resolve<IUserPrefsService>().Remote.GetBool(UserPrefsKeys.SeenZazoRiraOnboarding));
        Assert.Empty(app.Errors);
    }
}
