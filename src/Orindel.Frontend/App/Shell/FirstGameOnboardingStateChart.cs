/*
 * Builds the state chart for a new player's first start. Where onboarding is off the chart goes
 * straight to its end. Otherwise it prepares the screens, asks for a card style if the feature
 * flag is on, and enters the first-game state with the ticket from PrepareFirstGame. A subclass
 * supplies the style popup, and the popup's callback is what lets the chart move on.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.App.Shell;

/// <summary>Lets a new player choose the look of the cards, then seats them at the tutorial table. Others pass through.</summary>
public abstract class FirstGameOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    [Inject]
    protected ICardSpritesService CardSprites { get; private set; } = null!;

    /// <summary>Whether a player who isn't asked gets the two-colour deck.</summary>
    protected virtual bool DefaultsToTwoColors => true;

    /// <summary>
    /// Decides both whether the chart shows the popup and whether PrepareFirstGame sets the default
    /// deck, so a player's own choice isn't overwritten.
    /// </summary>
    private bool AsksForCardStyle => Flags.GetFlag(FeatureFlag.CardStyleSelectionPopupEnabled);

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var initOnboarding = chart.State("initOnboarding").Do(PrepareScreensForOnboarding);
        var getCardStyle = chart.State("getCardStyle").Do(GetCardStyle);
        var startFirstGame = FirstGameState(chart, PrepareFirstGame);
        var cardStyleChoice = chart.Choice("getCardStyleChoice");
        var startChoice = chart.Choice("startOnboardingChoice");

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, initOnboarding).Else(chart.Final());
        initOnboarding.Then(cardStyleChoice);
        // The lambda puts off reading the flag until the choice is evaluated, rather than when the
        // chart is set up.
        cardStyleChoice.If(() => AsksForCardStyle, getCardStyle).Else(startFirstGame);
        getCardStyle.Then(startFirstGame);
    }

    /// <summary>
    /// The implementation must call onSelected once the player has chosen; until then the chart
    /// waits in getCardStyle.
    /// </summary>
    protected abstract void OpenCardStylePopup(Action<string?, DeckColorType> onSelected);

    private IEnumerator PrepareScreensForOnboarding()
    {
        // The loading screen's layer stays open to cover the views while they are preloaded and
        // opened below.
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.GameRulesPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
    }

    private void GetCardStyle(IFsmDoActivity activity)
    {
        Tracker.Ftue(FtueSteps.SelectCardStyleStart);
        // The popup opens before the loading screen closes, so that it is already there when the
        // cover goes.
        OpenCardStylePopup(OnSelected);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);

        void OnSelected(string? frontId, DeckColorType colors)
        {
            // The popup offers no card back, so null is passed for it.
            CardSprites.SetCurrentValues(frontId, null, colors);
            // Front "a" with two colours is tracked as "a_TwoColors"; a null front gives
            // "_TwoColors".
            Tracker.Ftue(
                FtueSteps.SelectCardStyleResult,
                new FtueValues { PreferredCardStyle = $"{frontId}_{colors}" }
            );
            // Ends the getCardStyle state, on which the chart goes on to the first game.
            activity.Complete();
        }
    }

    private TicketData PrepareFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        // Applies only to players who weren't asked, and a subclass can opt out through
        // DefaultsToTwoColors.
        if (!AsksForCardStyle && DefaultsToTwoColors)
            CardSprites.SetCurrentValues(null, null, DeckColorType.TwoColors);

        var ticket = TutorialTicket((TicketDataConstants.StartedFromKey, "ftue"));
        // The key is left out altogether when the flag is off, rather than set to "false".
        if (Flags.GetFlag(FeatureFlag.Ftue))
            ticket.Data[TicketDataConstants.FtueKey] = "true";
        return ticket;
    }
}
