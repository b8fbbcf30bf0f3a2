using Fsm.V1;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Frontend.Config.Onboarding;

/// <summary>The questions for a new player, as do-activities and guards. A game's chart chooses and orders them.</summary>
public abstract class BaseOnboardingStateChart
{
    /// <summary>The tables whose rule set and player count the questions settle, and the tutorial's with them.</summary>
    protected const string Category = TableGroupCategoryIds.FixedEntry;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IUserPrefsService Prefs { get; private set; } = null!;

    [Inject]
    protected IRuleSetService RuleSets { get; private set; } = null!;

    [Inject]
    protected IAdjustService Attribution { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    /// <summary>
    /// The state that seats the new player at the first table. The chart is left by the game's start, or, when the
    /// tables service refuses the table (locked for the level, or its entry can't be paid), by its final vertex, so
    /// the player goes on to the lobby, where the refusal shows, instead of facing an empty screen.
    /// </summary>
    protected IFsmStateEditor FirstGameState(IFsmEditor chart, Func<TicketData> ticket, string name = "startFirstGame")
    {
        var refused = false;
        var state = chart.State(name).Entry(() => refused = !Tables.TryPlayTableWithTicketData(ticket()));
        state.Transition().Condition(() => refused).Target(chart.Final());
        return state;
    }

    /// <summary>
    /// The ticket to the first table of the tutorial, in the player's rule set of <see cref="Category"/>, with the data
    /// that the game adds, in its order.
    /// </summary>
    protected TicketData TutorialTicket(params (string Key, string Value)[] data)
    {
        var ticket = new TicketData
        {
            TableGroupId = TableGroupIds.Tutorial,
            TableId = "table_1",
            Data = { [TicketDataConstants.RulesetKey] = RuleSets.GetRuleSetOrDefault(Category) },
        };
        foreach (var (key, value) in data)
            ticket.Data[key] = value;
        return ticket;
    }

    protected void GetSkillLevel(IFsmDoActivity activity)
    {
        Ask(FtueSteps.GameExperienceStart, Views.SkillSelectionPopup, new SkillSelectionPopupUiData(OnAnswer));
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);

        void OnAnswer(string skill)
        {
            Prefs.Remote.SetString(UserPrefsKeys.InitialSkill, skill);
            Tracker.Ftue(FtueSteps.GameExperienceResult, new FtueValues { GameExperience = skill });
            Attribution.TrackSkillSelectionResult(skill == InitialSkillLevel.PlayedBefore);
            activity.Complete();
        }
    }

    /// <summary>Leaves its popup open, for the game's chart to close.</summary>
    protected void GetPreferredPlayerCount(IFsmDoActivity activity)
    {
        Ask(
            FtueSteps.PreferredNumberPlayersStart,
            Views.FtuePreferredPlayerCountPopup,
            new NumberSelectionPopupUiData(OnAnswer)
        );

        void OnAnswer(int count)
        {
            Prefs.Remote.SetBool(UserPrefsKeys.PreferredPlayerCountSelected, true);
            RuleSets.SetPlayerCount(Category, count);
            Tracker.Ftue(FtueSteps.PreferredNumberPlayersResult, new FtueValues { PreferredPlayerCount = count });
            activity.Complete();
        }
    }

    /// <summary>Leaves its popup open, for the game's chart to close.</summary>
    protected void GetPreferredTeamCount(IFsmDoActivity activity)
    {
        Ask(
            FtueSteps.PreferredNumberOfTeamsStart,
            Views.FtuePreferredTeamCountPopup,
            new NumberSelectionPopupUiData(OnAnswer)
        );

        void OnAnswer(int count)
        {
            Prefs.Remote.SetBool(UserPrefsKeys.PreferredTeamCountSelected, true);
            RuleSets.SetTeamCount(Category, count);
            Tracker.Ftue(FtueSteps.PreferredNumberOfTeamResults, new FtueValues { PreferredTeamCount = count });
            activity.Complete();
        }
    }

    protected void GetRuleSetFavorite(IFsmDoActivity activity)
    {
        Ask(
            FtueSteps.PreferredVariantStart,
            Views.FtueRuleSelectionPopup,
            new RuleSetSelectionPopupUiData((ruleSet, _, _) => OnAnswer(ruleSet))
        );

        void OnAnswer(string ruleSet)
        {
            RuleSets.SetRuleSet(Category, ruleSet);
            Tracker.Ftue(FtueSteps.PreferredVariantResult, new FtueValues { PreferredVariant = ruleSet });
            activity.Complete();
        }
    }

    protected bool IsInitialSkillQuestionOpen() => Prefs.Remote.GetString(UserPrefsKeys.InitialSkill) is null;

    protected virtual bool IsInitialSkillPlayedBefore() =>
        Prefs.Remote.GetString(UserPrefsKeys.InitialSkill) == InitialSkillLevel.PlayedBefore;

    protected bool IsPreferredPlayerCountQuestionOpen() => RuleSets.GetCurrentPlayerCount(Category, -1) == -1;

    private void Ask(string startStep, UiViewDefinition popup, IUiData data)
    {
        Tracker.Ftue(startStep);
        Ui.Open(popup, UiCanvasList.Popups, data);
    }
}
