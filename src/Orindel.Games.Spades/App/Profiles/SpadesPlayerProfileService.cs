/*
 * Makes up a bot's public profile from its id: level, league division, avatar, name and region.
 * The hash of the id seeds one random sequence and the draws come from it in a fixed order, so
 * adding or moving a draw changes what the later ones give. The blocked lists, the onboarding
 * state, the language and the market shape the outcome too. IsOnboardingGame and
 * HasAvatarSetBeenUsed together decide whether neutral avatars join the candidates.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Localization.Variants;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Regions;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Spades.App.Profiles;

/// <summary>
/// Bots that look like players. In a new player's first games one bot of the table may wear a neutral face; the same
/// bot id always gives the same profile.
/// </summary>
public sealed class SpadesPlayerProfileService : PlayerProfileService
{
    private const int Levels = 41;
    private const int Divisions = 7;
    private const int PercentRange = 99;
    private const int ExtendedFtueGames = 5;

    [Inject]
    private IFeatureFlagsService FeatureFlags { get; set; } = null!;

    [Inject]
    private IFakePlayerNameProvider Names { get; set; } = null!;

    [Inject]
    private IPlayerAvatars Avatars { get; set; } = null!;

    [Inject]
    private IPlayerRegionProvider Regions { get; set; } = null!;

    [Inject]
    private IMarketService MarketService { get; set; } = null!;

    [Inject]
    private ILocalizationService Localization { get; set; } = null!;

    /// <summary>
    /// Null when the injected avatars are of another type; no neutral avatars are then offered.
    /// </summary>
    public SpadesPlayerAvatars? SpadesPlayerAvatars => Avatars as SpadesPlayerAvatars;

    /// <summary>
    /// FTUE alone is enough; otherwise the extended flag must be on and the games begun must stay
    /// below five. With 3 finished and 1 abandoned the sum is 4 and the answer is true; with 3 and
    /// 2 it is 5 and the answer is false.
    /// </summary>
    public bool IsOnboardingGame() =>
        IsFtueEnabled()
        || FeatureFlags.GetFlag(FeatureFlag.ExtendedFtue)
            && MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesFinished)
                + MyPublicProfile.GetStatistic(BasePlayerStatistics.GamesAbandoned)
                < ExtendedFtueGames;

    /// <summary>
    /// One blocked neutral id closes the whole set: blocked {a, n2} against neutral {n1, n2} gives
    /// true. An empty neutral set gives false.
    /// </summary>
    public static bool HasAvatarSetBeenUsed(IEnumerable<string> blockedIds, IEnumerable<string> neutralAvatarIds) =>
        neutralAvatarIds.Any(blockedIds.Contains);

    public override PublicProfile CreateFakePlayerBotPublicProfile(
        string uid,
        ICollection<string> blockedNames,
        ICollection<string> blockedAvatarIds
    )
    {
        var random = new CoreGameRandom(UniformHashingAlgorithm.GetHash(uid));
        var bot = new PublicProfile
        {
            IsHuman = false,
            Avatar = PlayerAvatarConstants.DefaultAvatarId,
            PlayerName = "",
            Level = random.Next(1, Levels + 1),
        };
        bot.LeagueDivision[LeagueIds.Permanent] = random.Next(Divisions);
        var gender =
            random.Next(PercentRange) < Names.GetFemaleRate() ? AvatarGenderEnum.Female : AvatarGenderEnum.Male;

        // The excluded ids go into the caller's own collection and stay there after the call. They
        // are added before the neutral check, so an excluded neutral id also keeps that set out.
        Avatars.GetExcludedBotAvatarIds(gender).ForEach(blockedAvatarIds.Add);
        List<string> candidates = [.. Avatars.GetAvatarIds(gender)];
        var neutral = SpadesPlayerAvatars?.GetNeutralAvatarIds() ?? [];
        if (IsOnboardingGame() && !HasAvatarSetBeenUsed(blockedAvatarIds, neutral))
            candidates.AddRange(neutral);
        bot.Avatar = BotProfiles.GetUniqueListItem(random, candidates, blockedAvatarIds);

        var region = LocalizationUtils.GetLanguageAndRegion(NativeLocale.Get()).Region;
        bot.PlayerName =
            random.Next(PercentRange) < Names.GetGuestRate()
                ? PlayerNameConstants.GetGuestPlayerName(uid, region)
                : BotProfiles.GetUniqueListItem(
                    random,
                    Names.GetFakePlayerNames(Localization.CurrentLanguage?.ToString(), gender),
                    blockedNames
                );
        // The name seeds a second generator, so within one market bots of the same name share a
        // region.
        var regions = Regions.GetRegionsByMarket(MarketService.Market);
        bot.Region = regions[new CoreGameRandom(UniformHashingAlgorithm.GetHash(bot.PlayerName)).Next(regions.Count)];
        return bot;
    }
}
