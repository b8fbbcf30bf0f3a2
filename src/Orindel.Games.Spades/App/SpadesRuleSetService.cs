/*
 * Keeps the player's choice between partners and solo, and answers the lobby's questions about
 * players, rules and decks. The choice lives in the remote preferences under one key for each
 * table group category, and a change is announced on the bus. Rule set, deck and player count are
 * fixed, whatever category or market is asked about.
 */
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Table.Cards;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Spades.App;

/// <summary>Four players always; the player chooses two teams of partners (2) or four alone (4), stored by category.</summary>
public sealed class SpadesRuleSetService : ARuleSetService
{
    public const int TeamMode = 2;
    public const int SoloMode = 4;

    public static string GetSelectedTeamCountUserPrefsKey(string tableGroupCategoryId) =>
        UserPrefsKeys.SelectedTeamCount + tableGroupCategoryId;

    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 4;

    public override int GetDefaultTeamCount(string tableGroupCategoryId) => TeamMode;

    /// <summary>
    /// With nothing stored this gives 2. A caller who must tell a missing choice from a stored one
    /// uses the overload with a value such as -1, as the onboarding chart does.
    /// </summary>
    public override int GetCurrentTeamCount(string tableGroupCategoryId) =>
        GetCurrentTeamCount(tableGroupCategoryId, GetDefaultTeamCount(tableGroupCategoryId));

    /// <summary>The default team count, whatever <paramref name="defaultValue"/> says, until the preferences are there.</summary>
    public override int GetCurrentTeamCount(string tableGroupCategoryId, int defaultValue) =>
        Prefs.IsInitialized
            ? Prefs.Remote.GetInt(GetSelectedTeamCountUserPrefsKey(tableGroupCategoryId), defaultValue)
            : GetDefaultTeamCount(tableGroupCategoryId);

    /// <summary>
    /// A count equal to the current one is neither stored nor announced. With nothing stored the
    /// current count is the default, so 2 returns early while 4 is written and published.
    /// </summary>
    public override void SetTeamCount(string tableGroupCategoryId, int teamCount)
    {
        if (GetCurrentTeamCount(tableGroupCategoryId) == teamCount)
            return;

        Prefs.Remote.SetInt(GetSelectedTeamCountUserPrefsKey(tableGroupCategoryId), teamCount);
        Bus.Publish(new RuleSetMessages.TeamCountUpdated(teamCount));
    }

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) => SpadesRuleSet.Classic;

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) =>
        SpadesDecks.AmericanMobile.Name;

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) =>
        [SpadesDecks.AmericanMobile.Name];

    public override string GetRulesetByFeatureFlag() => "";
}
