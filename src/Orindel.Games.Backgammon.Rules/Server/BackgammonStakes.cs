using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Backgammon.Rules.Server;

/// <summary>
/// What each player has at stake: the entry times the cube, but never more than they brought to the table (all-in).
/// A bot's chips have no end: it shows chips of its own, never fewer than its opponent's, so that it is never the
/// poorer side.
/// </summary>
/// <param name="Entry">What a seat paid to sit; the places' rewards already move it.</param>
/// <param name="Balances">Each seat's chips beside the entry; null for a bot.</param>
internal sealed record BackgammonStakes(long Entry, IReadOnlyList<long?> Balances)
{
    /// <summary>What a bot shows beside its entry.</summary>
    public long BotChips { get; init; }

    private long Cap(int seat) => Balances.ElementAtOrDefault(seat) is { } balance ? Entry + balance : long.MaxValue;

    /// <summary>The most that can change hands: what the poorer side can pay.</summary>
    private long Limit => Math.Min(Cap(0), Cap(1));

    public long StakeOf(int multiplier) => Math.Min(Entry * multiplier, Limit);

    /// <summary>Every chip the seat brought is at stake; at a free table nothing is.</summary>
    public bool IsAllIn(int seat, int multiplier) => Entry > 0 && Entry * multiplier >= Cap(seat);

    /// <summary>Doubling again would put no more at stake.</summary>
    public bool IsCapped(int multiplier) => StakeOf(multiplier * 2) == StakeOf(multiplier);

    /// <summary>
    /// Each seat's stake, and its chips beside the stake: the entry is paid already, and what the cube raised the
    /// stake by is taken from the balance shown, so the two together are what the seat brought.
    /// </summary>
    public List<BackgammonPlayerBalanceStateVo> States(int multiplier)
    {
        var stake = StakeOf(multiplier);
        return
        [
            .. Enumerable
                .Range(0, 2)
                .Select(seat => new BackgammonPlayerBalanceStateVo(
                    stake,
                    Math.Max(Balance(seat) - (stake - Entry), 0)
                )),
        ];
    }

    /// <summary>What moves beyond the entry, by seat: the winner's gain and the loser's loss add up to 0.</summary>
    public long[] Additional(int winner, int multiplier, BackgammonRoundFinishType finish)
    {
        var moved = StakeOf(multiplier * Factor(finish)) - Entry;
        var stakes = new long[2];
        stakes[winner] = moved;
        stakes[1 - winner] = -moved;
        return stakes;
    }

    /// <summary>
    /// What the cube raised the seat's stake by beyond the entry, which the balance shown beside the stake leaves out
    /// though the settlement takes it only from a loser: the winner's balance gains it back with the win.
    /// </summary>
    public long SetAside(int seat, int multiplier) => Math.Min(StakeOf(multiplier) - Entry, Balance(seat));

    /// <summary>What a lost round took of the chips the loser brought: the entry, and what moved beyond it.</summary>
    public long Lost(int multiplier, BackgammonRoundFinishType finish) => StakeOf(multiplier * Factor(finish));

    /// <summary>A gammon pays twice, a backgammon three times.</summary>
    public static int Factor(BackgammonRoundFinishType finish) =>
        finish switch
        {
            BackgammonRoundFinishType.Gammon => 2,
            BackgammonRoundFinishType.Backgammon => 3,
            _ => 1,
        };

    private long Balance(int seat) => Balances.ElementAtOrDefault(seat) ?? BotChips;

    /// <summary>
    /// The chips a bot brings beside the entry: one and a half to three and a half times what its opponent brought,
    /// in round fifties, drawn apart from the dice, so that the same match shows the same chips.
    /// </summary>
    public static long BotChipsFor(ulong seed, long entry, long opponent)
    {
        var share = new CoreGameRandom(seed ^ BotChipsSalt).Next(0, 1_000);
        var brought = (Math.Max(opponent, 0) + entry) * (1_500 + 2 * share) / 1_000;
        var rounded = (Math.Max(brought, 10 * entry) + 49) / 50 * 50;
        return rounded - entry;
    }

    private const ulong BotChipsSalt = 0x9E37_79B9_7F4A_7C15;
}
