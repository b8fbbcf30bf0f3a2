/*
 * Implements the small services that PebblesMainContextInstaller registers for the start scene.
 * Where a base class already does the work, the subclass is empty or only passes counts and names;
 * the others answer with constants and ignore their arguments, since Pebbles has one rule set, one
 * market and no decks.
 */
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Matchmaking.Tips;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.Profile;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>What a game must name of its own, each as little as the Frontend's bases allow.</summary>
public static class PebblesServices
{
    public sealed class Crm : HomeScreenCrmService;

    public sealed class TableGroups : ATableGroupProvider;

    public sealed class RuleSets : ARuleSetService
    {
        /// <summary>
        /// The same text stands in PebblesRules.RuleSets on the server, so change both together.
        /// </summary>
        private const string RuleSet = "standard";

        /// <summary>
        /// Agrees with PebblesEngine.Players and with the ladder in PebblesDesign.
        /// </summary>
        public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 2;

        public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) => RuleSet;

        public override string GetRulesetByFeatureFlag() => RuleSet;

        public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) => "";

        /// <summary>
        /// Returns an empty list rather than null, so a caller can loop over it without a check.
        /// </summary>
        public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) => [];
    }

    public sealed class Regions : IPlayerRegionProvider
    {
        public IReadOnlyList<string> International { get; } = PlayerRegions.Countries;

        /// <summary>
        /// Every market gets the same list instance.
        /// </summary>
        public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
    }

    /// <summary>
    /// The counts add up to eight numbered avatars.
    /// </summary>
    public sealed class Avatars() : NumberedPlayerAvatars(male: 4, female: 4, diverse: 0);

    public sealed class BotNames : FakePlayerNameProvider
    {
        /// <summary>
        /// Makes a new collection at each call; with two female and two male names, a bot has four
        /// to choose from.
        /// </summary>
        protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() => [new Names()];

        private sealed class Names() : FakePlayerNameCollection("English")
        {
            protected override List<string> ProvideFemaleNames() => ["Ada", "Bea"];

            protected override List<string> ProvideMaleNames() => ["Cal", "Dan"];
        }
    }

    /// <summary>
    /// With no specific keys, only the 12 shared by all games are left to draw from.
    /// </summary>
    public sealed class Tips(Stage stage)
        : MatchmakingBaseTipsService(stage, "Pebbles_", specificKeysCount: 0, allGamesKeysCount: 12);

    /// <summary>A take is answered at once, so the table shows no wait for it.</summary>
    public sealed class LatencyKeys : ILatencyIndicationMessageKeyProvider
    {
        public bool IsLatencyIndicationMessageKey(string messageKey) => false;
    }

    public sealed class Markets : IMarketDetector
    {
        /// <summary>
        /// The interface allows null, but each country code, known or not, gets the international
        /// market here.
        /// </summary>
        public string? GetMarket(string countryCode) => MarketIds.International;

        public string[] GetAvailableMarkets() => [MarketIds.International];
    }
}
