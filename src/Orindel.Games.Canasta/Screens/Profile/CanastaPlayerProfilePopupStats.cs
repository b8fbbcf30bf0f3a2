/*
 * Supplies the rows of statistics for a player's profile popup. One fixed table of rows serves
 * every profile, and the base class fills the popup from it with the profile shown and the
 * viewer's own. The share of natural canastas is worked out from two counts when the row is read.
 */
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Profile;
using static Orindel.Frontend.App.Localization.LocaKeyHelper;
using static Orindel.Frontend.Ui.Account.PlayerProfile.ProfileStat;
using static Orindel.Games.Canasta.Rules.CanastaPlayerStatistics;
using static Orindel.Shared.Profile.Statistics.BasePlayerStatistics;

namespace Orindel.Games.Canasta.Screens.Profile;

/// <summary>The shared counts and ratios, then the canastas, red threes and frozen piles.</summary>
public sealed class CanastaPlayerProfilePopupStats : PlayerProfilePopupStats
{
    /// <summary>
    /// The constant's value is its own name and serves as the statistic's key, so renaming it
    /// changes which statistic is read.
    /// </summary>
    private const string HighestRoundWinScore = nameof(HighestRoundWinScore);

    private static readonly ProfileStat[] Rows =
    [
        .. EveryGame,
        Count(NaturalCanastas),
        Count(MixedCanastas),
        new(GetPlayerStatisticNameKey(NaturalCanastasPercentage), player => $"{NaturalShare(player)}"),
        Count(RedThrees),
        Count(FrozeDiscardPile),
        Count(PickedUpFrozenDiscardPile),
        Count(HighestRoundWinScore),
    ];

    /// <summary>
    /// The first two rows are also passed on their own, so the order at the head of Rows matters.
    /// </summary>
    public override void FillStats(bool isOwnProfile, PublicProfile publicProfile, PublicProfile myPublicProfile) =>
        Fill(isOwnProfile, publicProfile, myPublicProfile, Rows[..2], Rows);

    /// <summary>The natural canastas' share of all, as a whole percentage cut down; 0 without any.</summary>
    public static long NaturalShare(PublicProfile player)
    {
        var (natural, mixed) = (player.GetStatistic(NaturalCanastas), player.GetStatistic(MixedCanastas));
        // Multiplying before dividing keeps the integer division from dropping to 0: 3 natural and
        // 4 mixed give 300 / 7 = 42. The zero test avoids a division by zero for a player without
        // canastas.
        return natural + mixed == 0 ? 0 : natural * 100 / (natural + mixed);
    }
}
