using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Localization.Variants;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Regions;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Profile.Bots;

/// <summary>Derives a bot's profile from its id alone, so that every client at a table shows the same bot.</summary>
public sealed class BotProfiles(
    IFakePlayerNameProvider names,
    IPlayerAvatars avatars,
    IPlayerRegionProvider regions,
    IMarketService markets,
    ILocalizationService localization,
    MatchModel match
)
{
    private const int PlainLevel = 42;
    private const int Divisions = 7;
    private const int PercentRange = 99;

    public static PublicProfile CreatePlain(string uid) =>
        new()
        {
            IsHuman = false,
            Avatar = PlayerAvatarConstants.DefaultAvatarId,
            PlayerName =
                "Bot_"
                + string.Concat(UniformHashingAlgorithm.GetHash(uid).ToString(CultureInfo.InvariantCulture).Take(4)),
            Level = PlainLevel,
            Region = PlayerRegions.NA,
        };

    /// <summary>A bot of the first match, with a name and a face that were chosen for it.</summary>
    public static PublicProfile CreateNamed(string uid, string name, string avatar) =>
        CreateNamed(SeededBy(uid), name, avatar);

    public PublicProfile CreateHumanLike(
        string uid,
        ICollection<string> blockedNames,
        ICollection<string> blockedAvatarIds
    )
    {
        var random = SeededBy(uid);
        var bot = CreateNamed(random, "", PlayerAvatarConstants.DefaultAvatarId);
        var gender =
            random.Next(PercentRange) < names.GetFemaleRate() ? AvatarGenderEnum.Female : AvatarGenderEnum.Male;

        avatars.GetExcludedBotAvatarIds(gender).ForEach(blockedAvatarIds.Add);
        bot.Avatar = GetUniqueListItem(random, avatars.GetAvatarIds(gender), blockedAvatarIds);
        bot.PlayerName =
            random.Next(PercentRange) < names.GetGuestRate()
                ? PlayerNameConstants.GetGuestPlayerName(
                    uid,
                    LocalizationUtils.GetLanguageAndRegion(NativeLocale.Get()).Region
                )
                : GetUniqueListItem(
                    random,
                    names.GetFakePlayerNames(localization.CurrentLanguage.ToString(), gender),
                    blockedNames
                );
        bot.Region = GetUniqueListItem(SeededBy(bot.PlayerName), regions.GetRegionsByMarket(markets.Market), []);
        return bot;
    }

    /// <summary>
    /// Reads the names, faces and regions that the stand-in bots of a match are chosen from, so that the frame that seats
    /// them at the table only chooses.
    /// </summary>
    public void Prepare()
    {
        foreach (var gender in (ReadOnlySpan<AvatarGenderEnum>)[AvatarGenderEnum.Female, AvatarGenderEnum.Male])
        {
            avatars.GetExcludedBotAvatarIds(gender);
            avatars.GetAvatarIds(gender);
            names.GetFakePlayerNames(localization.CurrentLanguage.ToString(), gender);
        }
        regions.GetRegionsByMarket(markets.Market);
    }

    /// <summary>Gives the bots of the running match their first-match profiles, on the panels too.</summary>
    public void CastFirstMatch(IEnumerable<PlayerInfoData> panels)
    {
        CastFirstMatch(
            match.PublicProfiles,
            (uid, gender, name) =>
            {
                var random = SeededBy(uid);
                return CreateNamed(
                    random,
                    name,
                    GetUniqueListItem(random, [.. avatars.GetAvatarIds(gender).Skip(1)], [])
                );
            }
        );

        foreach (var panel in panels.Where(panel => !panel.IsLocalPlayer))
            panel.PublicProfile = match.PublicProfiles.GetValueOrDefault(panel.PlayerId, panel.PublicProfile);
    }

    public void CastFirstMatch(
        IDictionary<string, PublicProfile> profiles,
        Func<string, AvatarGenderEnum, string, PublicProfile> create
    )
    {
        var keys = names.GetFtueBotNameLocaKeys();
        foreach (
            var (index, uid) in profiles
                .Where(seat => !seat.Value.IsLocalPlayer)
                .Select(seat => seat.Key)
                .ToList()
                .Index()
        )
        {
            if (keys.ElementAtOrDefault(index) is not { } key)
            {
                Log.Warning(
                    $"Not enough FTUE player names provided. Needed amount: {keys.Count}, provided names: {keys.ToItemString()}"
                );
                continue;
            }

            var isFemale = key.Contains(FakePlayerNameProvider.FemalePlayerName, StringComparison.OrdinalIgnoreCase);
            profiles[uid] = create(
                uid,
                isFemale ? AvatarGenderEnum.Female : AvatarGenderEnum.Male,
                localization.GetText(key)
            );
        }
    }

    private static PublicProfile CreateNamed(CoreGameRandom random, string name, string avatar) =>
        new()
        {
            IsHuman = false,
            PlayerName = name,
            Avatar = avatar,
            Level = random.Next(1, PlainLevel),
            LeagueDivision = { [LeagueIds.Permanent] = random.Next(Divisions) },
        };

    private static CoreGameRandom SeededBy(string text) => new(UniformHashingAlgorithm.GetHash(text));

    /// <summary>A choice that is not blocked; with everything blocked, a double is better than nothing.</summary>
    public static string GetUniqueListItem(
        CoreGameRandom random,
        IReadOnlyList<string> choices,
        IEnumerable<string> blocked
    )
    {
        var free = choices.Except(blocked).ToList() is [_, ..] left ? left : choices;
        return free[random.Next(free.Count)];
    }
}
