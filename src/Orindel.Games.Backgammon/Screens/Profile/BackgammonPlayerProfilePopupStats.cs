using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Games.Backgammon.Rules.BackgammonPlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Backgammon.Screens.Profile;

/// <summary>The shared counts, with the natural and the doubled wins and the share of the natural ones.</summary>
public sealed class BackgammonPlayerProfilePopupStats : PlayerProfilePopupStats
{
    private static readonly ProfileStat[] Rows =
    [
        .. EveryGame,
        Count(NaturalBackgammons),
        Count(MixedBackgammons),
        new(GetPlayerStatisticNameKey(NaturalBackgammonsPercentage), player => $"{NaturalShare(player)}"),
        Count(HighestRoundWinScore),
    ];

    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile) =>
        Fill(isOwnProfile, publicProfile, myPublicProfile, Rows[..2], Rows);

    /// <summary>In whole per cent, cut toward zero; 0 without a win of either kind.</summary>
    public static int NaturalShare(PublicProfile player)
    {
        var (natural, mixed) = (player.GetStatistic(NaturalBackgammons), player.GetStatistic(MixedBackgammons));
        return natural + mixed == 0 ? 0 : (int)(100f * natural / (natural + mixed));
    }
}
