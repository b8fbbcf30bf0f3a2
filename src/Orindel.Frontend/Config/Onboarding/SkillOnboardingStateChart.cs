using System.Collections;
using Fsm.V1;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Config.Onboarding;

/// <summary>A question put to a new player who has played the game before, once the skill is known.</summary>
/// <param name="Name">The chart's name of the question's state.</param>
/// <param name="IsOpen">Whether it is still to be asked, and allowed.</param>
public sealed record FollowUpQuestion(string Name, FsmPlainDoDelegate Ask, Func<bool> IsOpen);

/// <summary>
/// Asks a new player how well they know the game, where the game asks it, then one more question of those who have
/// played before, where the game has one, and seats them at the tutorial table. Everybody else passes through to the
/// lobby. A refused tutorial table ends the chart, so the player lands in the lobby instead of a blank screen.
/// </summary>
public abstract class SkillOnboardingStateChart : BaseOnboardingStateChart
{
    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    /// <summary>Whether the skill question is put at all; it is put once either way.</summary>
    protected virtual bool AsksSkill => true;

    /// <summary>The question for a player who has played before; none goes straight to the table.</summary>
    protected virtual FollowUpQuestion? FollowUp => null;

    /// <summary>The popups to have ready before the first question.</summary>
    protected abstract IEnumerable<UiViewDefinition> Preloaded { get; }

    /// <summary>Whether the loading screen goes once the screens are ready, rather than with the first question.</summary>
    protected virtual bool ClosesLoadingScreenWhenReady => false;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("startOnboardingChoice");
        var initOnboarding = chart.State("initOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("getSkillLevelChoice");
        var getSkillLevel = chart.State("getSkillLevel").Do(GetSkillLevel);
        var startFirstGame = FirstGameState(chart, StartFirstGame);
        var afterSkill = FollowUp is { } question ? Ask(chart, question, startFirstGame) : startFirstGame;

        chart.Initial().Then(startChoice);
        startChoice.If(Profiles.IsOnboardingEnabled, initOnboarding).Else(chart.Final());
        initOnboarding.Then(skillChoice);
        skillChoice.If(() => AsksSkill && IsInitialSkillQuestionOpen(), getSkillLevel).Else(afterSkill);
        getSkillLevel.Then(afterSkill);
    }

    /// <summary>The ticket to the tutorial table, once the questions are answered.</summary>
    protected abstract TicketData StartFirstGame();

    private IFsmVertexEditor Ask(IFsmEditor chart, FollowUpQuestion question, IFsmVertexEditor next)
    {
        var choice = chart.Choice($"{question.Name}Choice");
        var ask = chart.State(question.Name).Do(question.Ask);
        choice.If(() => IsInitialSkillPlayedBefore() && question.IsOpen(), ask).Else(next);
        ask.Then(next);
        return choice;
    }

    private IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        foreach (var view in Preloaded)
            yield return Ui.PreloadAsync(view, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        if (ClosesLoadingScreenWhenReady)
            Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }
}
