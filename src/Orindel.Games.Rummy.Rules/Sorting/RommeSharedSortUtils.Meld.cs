namespace Orindel.Games.Rummy.Rules.Sorting;

public static partial class RommeSharedSortUtils
{
    /// <summary>A candidate meld: its natural cards, and the places where jokers would stand among them.</summary>
    public sealed class Meld()
    {
        public Meld(Meld other)
            : this()
        {
            Cards = [.. other.Cards];
            JokerPositions = [.. other.JokerPositions];
            PositionsOnHand = [.. other.PositionsOnHand];
        }

        public List<IRommeCard> Cards { get; init; } = [];
        public List<int> JokerPositions { get; init; } = [];

        /// <summary>Filled only when the candidate was taken from the hand's own order.</summary>
        public List<int> PositionsOnHand { get; init; } = [];

        public override string ToString() =>
            $"{string.Join(", ", Cards)} - Jo: {string.Join(", ", JokerPositions)} - OnHand: {string.Join(", ", PositionsOnHand)}";

        internal void InsertJokers(List<IRommeCard> naturals, Func<IRommeCard> nextJoker)
        {
            JokerPositions.Sort();
            foreach (var position in JokerPositions)
                naturals.Insert(Math.Min(position, naturals.Count), nextJoker());
        }
    }

    /// <summary>One choice on a search path, with the totals of the path so far.</summary>
    public sealed class MeldNode
    {
        public MeldNode(Meld meld, MeldNode? parent)
        {
            Meld = meld;
            Parent = parent;
            JokerCount = meld.JokerPositions.Count + (parent?.JokerCount ?? 0);
            TotalMeldCount = 1 + (parent?.TotalMeldCount ?? 0);
            Value =
                meld.JokerPositions.Count * RommeCoreGameSettings.RankScoreValues[RommeRank.Joker]
                + (parent?.Value ?? 0);
            foreach (var card in meld.Cards)
                Value += card.Points();
        }

        public Meld Meld { get; }
        public MeldNode? Parent { get; }
        public int Value { get; }
        public int JokerCount { get; }
        public int TotalMeldCount { get; }

        public override string ToString() => $"{Parent?.ToString() ?? "root"} => {Meld}";
    }
}
