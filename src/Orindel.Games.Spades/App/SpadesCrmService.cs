/*
 * Runs the lobby's greeting as a chain of awaited checks, each finished before the next begins, so
 * that two popups of the chain do not compete. The results of some checks steer the chain: a
 * rating request skips the name prompt, and an onboarding skips the offers. The class also adds
 * the first-table onboarding to the shared ones and builds the ticket that seats the player there.
 */
using System.Globalization;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.App;

/// <summary>
/// Spades' greeting in the lobby: wheel, welcome gift, a rating request or else the name, one onboarding or else the
/// offers (twice for a player out of chips when the first showed none), expired frames and the table hint.
/// </summary>
public sealed class SpadesCrmService : CrmService
{
    public override async Task TriggerEnterHomeScreen()
    {
        await base.TriggerEnterHomeScreen();
        await CheckAutoOpenDailyWheel();
        await CheckWelcomeGift();
        if (!await CheckRateMe())
            await CheckForceEnterPlayerName();
        if (!await CheckHomeScreenOnboardings())
        {
            if (!(IsOutOfChips && await CheckInterstitials()))
                await CheckInterstitials();
        }
        await CheckExpiredAvatarFrames();
        CheckTableClickOnboarding();
    }

    /// <summary>
    /// The comparison is strict: with a last entry fee of 500, a balance of 500 is enough and 499
    /// counts as out of chips.
    /// </summary>
    private bool IsOutOfChips =>
        Inventory.Inventory.GetAmount(ItemConstants.SC) < Profiles.MyPrivateProfile.LastTableEntryFee;

    private Task<bool> CheckInterstitials() => CheckHomeScreenInterstitials();

    private Task<bool> CheckHomeScreenOnboardings() => FirstDue([.. Onboardings.Select(step => step.Check)]);

    /// <summary>
    /// The first-table step comes after the shared ones. Its ticket is built inside the lambda, so
    /// it reflects the table group and rule set at the time of the check.
    /// </summary>
    protected override IEnumerable<CrmOnboarding> OwnOnboardings() =>
        [
            .. base.OwnOnboardings(),
            new(
                CrmOnboardings.FirstTable,
                CrmOnboardings.FirstTablePosition,
                () => CheckFirstTableOnboarding(CreateFirstTableTicket())
            ),
        ];

    private TicketData CreateFirstTableTicket()
    {
        var category = TableGroups.GetDefaultTableGroupCategoryId();
        // TableGroupId must be set before Data, because its lookup fills the players and teams
        // that Data writes out.
        return new TicketData
        {
            TableGroupId = TableGroups.GetTableGroupIdByCategoryId(category, out var players, out var teams),
            TableId = "table_1",
            Data =
            {
                [TicketDataConstants.RulesetKey] = RuleSets.GetRuleSetOrDefault(category),
                [TicketDataConstants.NumberOfPlayersKey] = players.ToString(CultureInfo.InvariantCulture),
                [TicketDataConstants.NumberOfTeamsKey] = teams.ToString(CultureInfo.InvariantCulture),
                [TicketDataConstants.StartedFromKey] = "Onboarding",
            },
        };
    }
}
