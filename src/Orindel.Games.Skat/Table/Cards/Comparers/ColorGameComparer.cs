using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>
/// A suit game: the jacks and the trump suit first, from the club jack down to the trump seven, then the other suits
/// from clubs down, each from the ace down.
/// </summary>
public sealed class ColorGameComparer : SkatHandComparer
{
    private static readonly ColorGameComparer[][] Instances =
    [
        .. Enumerable
            .Range((int)SimSkatAnnounceGameTypeAction.DiamondsTrump, 4)
            .Select(game =>
                ForEachPreference(preference => new ColorGameComparer((SimSkatAnnounceGameTypeAction)game, preference))
            ),
    ];

    private readonly SimSkatAnnounceGameTypeAction announcedGame;

    private ColorGameComparer(SimSkatAnnounceGameTypeAction announcedGame, CardOrderPreference preference)
        : base(preference) => this.announcedGame = announcedGame;

    // The instances of the preference that a hand starts with.
    public static ColorGameComparer DiamondInstance =>
        GetInstance(SimSkatAnnounceGameTypeAction.DiamondsTrump, Initial);
    public static ColorGameComparer HeartsInstance => GetInstance(SimSkatAnnounceGameTypeAction.HeartsTrump, Initial);
    public static ColorGameComparer SpadesInstance => GetInstance(SimSkatAnnounceGameTypeAction.SpadesTrump, Initial);
    public static ColorGameComparer ClubsInstance => GetInstance(SimSkatAnnounceGameTypeAction.ClubsTrump, Initial);

    public SimSkatAnnounceGameTypeAction AnnouncedGame => announcedGame;

    /// <summary>The comparer of a suit game; any other game has none.</summary>
    public static ColorGameComparer GetInstance(
        SimSkatAnnounceGameTypeAction announcedGame,
        CardOrderPreference preference
    ) =>
        announcedGame is >= SimSkatAnnounceGameTypeAction.DiamondsTrump and <= SimSkatAnnounceGameTypeAction.ClubsTrump
            ? Instances[announcedGame - SimSkatAnnounceGameTypeAction.DiamondsTrump][(int)preference]
            : throw new ArgumentOutOfRangeException(nameof(announcedGame), announcedGame, "No gametype specified.");

    // Group, then rank (J A 10 K Q 9 8 7 is the order of the rank values), then suit, which only jacks share a rank in.
    protected override int Strength(SkatCardView card)
    {
        var id = card.CardId;
        var (suit, rank) = (SimSkatHelper.CardSuit(id), SimSkatHelper.CardRank(id));
        var group = SimSkatHelper.IsTrump(id, announcedGame) ? 4 : suit;
        return group * 100 + rank * 10 + suit;
    }
}
