/*
 * Takes a new guest through onboarding on a headless app, with one click for the pub rules and one
 * for the classic four-colour deck, and waits until the tutorial table reaches the bidding. It
 * then reads the stored preference, the rule set and the current deck to show that both answers
 * were kept. A separate theory calls the state chart's TrackedCardStyle directly, without an app.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.Tests;

/// <summary>A new player is asked the rules and the deck, never the skill, and plays the tutorial under those rules.</summary>
public sealed class SkatNewcomerTests
{
    [Fact]
    public void A_new_player_chooses_the_rules_and_the_deck_and_sits_down_at_the_tutorial_under_those_rules()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Skat });
        app.SignInAsGuest();

        // The rules popup has to be answered before the deck popup comes, and Find allows up to 30
        // seconds for either.
        app.Click(app.Find<SkatRuleSetSelectionPopupPresenter>(seconds: 30).PubRulesButton);
        app.Click(app.Find<SkatCardStyleSelectionPopupPresenter>(seconds: 30).ClassicFourColors);

        var model = app.Resolve<SkatCoreGameModel>().Local;
        app.Until(() => model.Phase >= SimSkatPhase.Bidding, 60);
        var prefs = app.Resolve<IUserPrefsService>().Remote;
        // No skill was asked for, yet a level is stored: PlayedBefore is set without a click.
        Assert.Equal(InitialSkillLevel.PlayedBefore, prefs.GetString(UserPrefsKeys.InitialSkill));
        Assert.Equal(
            SkatRuleSet.KneipenSkat,
            app.Resolve<SkatRuleSetService>().StoredRuleSet(TableGroupCategoryIds.FixedEntry)
        );
        var cards = app.Resolve<ICardSpritesService>();
        Assert.Equal(
            (SkatDeckNames.Classic, DeckColorType.FourColors),
            (cards.CurrentFrontId, cards.CurrentDeckColorType)
        );
        Assert.False(app.IsOpen("SkillSelectionPopup"));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Bavarian gives the same name for either colour type, while Modern with FourColors gives
    /// Modern_FourColors: the front, an underscore and the colour type.
    /// </summary>
    [Theory]
    [InlineData(SkatDeckNames.Bavarian, DeckColorType.TwoColors, "Bavarian")]
    [InlineData(SkatDeckNames.Bavarian, DeckColorType.FourColors, "Bavarian")]
    [InlineData(SkatDeckNames.Modern, DeckColorType.FourColors, "Modern_FourColors")]
    [InlineData(SkatDeckNames.Classic, DeckColorType.TwoColors, "Classic_TwoColors")]
    public void The_chosen_deck_is_tracked_with_its_colours_but_the_Bavarian_alone(
        string front,
        DeckColorType colors,
        string tracked
    ) => Assert.Equal(tracked, SkatOnboardingStateChart.TrackedCardStyle(front, colors));
}
