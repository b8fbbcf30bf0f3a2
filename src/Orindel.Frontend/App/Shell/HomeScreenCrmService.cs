using System.Globalization;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.App.Shell;

/// <summary>The usual order of what greets a player in the lobby: prompts, then one onboarding or else one offer.</summary>
public abstract class HomeScreenCrmService : CrmService
{
    /// <summary>Announces the chain, runs it, and tells the shop when it is done.</summary>
    public override async Task TriggerEnterHomeScreen()
    {
        await base.TriggerEnterHomeScreen();
        await RunHomeScreenSteps();
        HomeScreenTriggersFinished();
    }

    protected async Task RunHomeScreenSteps()
    {
        foreach (var prompt in Prompts())
            await prompt();
        if (!await CheckHomeScreenOnboardings())
            await CheckInterstitials();
        await CheckExpiredAvatarFrames();
        CheckTableClickOnboarding();
    }

    /// <summary>The prompts that come before the onboardings, one after another, in this game's order.</summary>
    protected virtual IEnumerable<Func<Task<bool>>> Prompts() =>
        [CheckRateMe, CheckWelcomeGift, CheckForceEnterPlayerName, CheckPersonalizedAdConsent];

    protected virtual Task<bool> CheckInterstitials() => CheckHomeScreenInterstitials();

    protected virtual Task<bool> CheckHomeScreenOnboardings() => FirstDue([.. Onboardings.Select(step => step.Check)]);

    protected override IEnumerable<CrmOnboarding> OwnOnboardings() =>
        [
            .. base.OwnOnboardings(),
            new(
                CrmOnboardings.FirstTable,
                CrmOnboardings.FirstTablePosition,
                () => CheckFirstTableOnboarding(CreateFirstTableTicket())
            ),
        ];

    protected TicketData CreateFirstTableTicket()
    {
        var category = TableGroups.GetDefaultTableGroupCategoryId();
        return new TicketData
        {
            TableGroupId = TableGroups.GetTableGroupIdByCategoryId(category, out var playerCount, out _),
            TableId = "table_1",
            Data =
            {
                [TicketDataConstants.RulesetKey] = RuleSets.GetRuleSetOrDefault(category),
                [TicketDataConstants.NumberOfPlayersKey] = playerCount.ToString(CultureInfo.InvariantCulture),
                [TicketDataConstants.StartedFromKey] = "Onboarding",
            },
        };
    }
}
