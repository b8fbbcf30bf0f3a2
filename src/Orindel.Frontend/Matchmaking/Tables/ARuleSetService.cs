/*
 * Remembers a rule set and a player count for each table category in the remote preferences, and
 * publishes a message when a setter changes one. Getters fall back on a default while nothing is
 * stored. A derived class must supply the defaults and decks; team counts and rule set options
 * answer "none" until it overrides them.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>Keeps the player's choices in the remote preferences. A game supplies the defaults, and teams if it has them.</summary>
public abstract class ARuleSetService : IRuleSetService
{
    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IUserPrefsService Prefs { get; private set; } = null!;

    /// <summary>
    /// Category "duo" gives "SelectedRuleSetduo". Choices already stored are found by this key, so
    /// a changed prefix would lose them.
    /// </summary>
    public static string GetSelectedRuleSetUserPrefsKey(string tableGroupCategoryId) =>
        "SelectedRuleSet" + tableGroupCategoryId;

    public static string GetSelectedPlayerCountUserPrefsKey(string tableGroupCategoryId) =>
        "SelectedPlayerCount" + tableGroupCategoryId;

    public abstract int GetDefaultPlayerCount(string tableGroupCategoryId);

    public abstract string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId);

    public abstract string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId);

    public abstract List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId);

    public abstract string GetRulesetByFeatureFlag();

    /// <summary>
    /// The default is only returned, not stored, so a later change of default reaches players who
    /// have not chosen.
    /// </summary>
    public virtual string GetCurrentRuleSet(string tableGroupCategoryId, string defaultValue) =>
        Prefs.Remote.GetString(GetSelectedRuleSetUserPrefsKey(tableGroupCategoryId)) ?? defaultValue;

    public virtual void SetRuleSet(string tableGroupCategoryId, string ruleSet)
    {
        var key = GetSelectedRuleSetUserPrefsKey(tableGroupCategoryId);
        // Compares with the stored value alone, so picking the default for the first time is still
        // saved and announced.
        if (Prefs.Remote.GetString(key) == ruleSet)
            return;

        Prefs.Remote.SetString(key, ruleSet);
        Bus.Publish(new RuleSetMessages.RuleSetUpdated(ruleSet));
    }

    public virtual int GetCurrentPlayerCount(string tableGroupCategoryId) =>
        GetCurrentPlayerCount(tableGroupCategoryId, GetDefaultPlayerCount(tableGroupCategoryId));

    /// <summary>
    /// Until the preferences are initialized they are not read, and the game's own default is the
    /// answer.
    /// </summary>
    public virtual int GetCurrentPlayerCount(string tableGroupCategoryId, int defaultValue) =>
        Prefs.IsInitialized
            ? Prefs.Remote.GetInt(GetSelectedPlayerCountUserPrefsKey(tableGroupCategoryId), defaultValue)
            : GetDefaultPlayerCount(tableGroupCategoryId);

    public virtual void SetPlayerCount(string tableGroupCategoryId, int playerCount)
    {
        // Compares with the count in effect, default included: with a default of 4 and nothing
        // stored, setting 4 neither saves nor publishes.
        if (GetCurrentPlayerCount(tableGroupCategoryId) == playerCount)
            return;

        Prefs.Remote.SetInt(GetSelectedPlayerCountUserPrefsKey(tableGroupCategoryId), playerCount);
        Bus.Publish(new RuleSetMessages.PlayerCountUpdated(playerCount));
    }

    public virtual int GetDefaultTeamCount(string tableGroupCategoryId) => 0;

    public virtual int GetCurrentTeamCount(string tableGroupCategoryId) => 0;

    public virtual int GetCurrentTeamCount(string tableGroupCategoryId, int defaultValue) => 0;

    public virtual void SetTeamCount(string tableGroupCategoryId, int teamCount) { }

    /// <summary>
    /// Reports each option as absent; a game with options overrides this.
    /// </summary>
    public virtual bool TryGetRulesetOption<T>(string rulesetOptionKey, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return false;
    }
}
