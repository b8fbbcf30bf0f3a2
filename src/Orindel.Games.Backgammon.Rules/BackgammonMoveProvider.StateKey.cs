using System.Text;

namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonMoveProvider
{
    /// <summary>A search state: the board's content and the multiset of the dice left, whatever their order.</summary>
    public readonly record struct MoveGenerationStateKey(string BoardKey, int RemainingDiceKey)
    {
        public MoveGenerationStateKey(BackgammonBoard board, IEnumerable<int> remainingDice)
            : this(ToBoardKey(board), ToDiceKey(remainingDice)) { }

        public static string ToBoardKey(BackgammonBoard board)
        {
            var key = new StringBuilder(96);
            void Append(List<int>? values)
            {
                for (var index = 0; index < (values?.Count ?? 0); index++)
                    (index > 0 ? key.Append(',') : key).Append(values![index]);
            }

            Append(board.BarCheckerCounts);
            key.Append('|');
            Append(board.OffCheckerCounts);
            key.Append('|');
            Append(board.Points);
            return key.ToString();
        }

        /// <summary>A 4-bit counter for each face: face 1 in bits 0 to 3, face 6 in bits 20 to 23.</summary>
        public static int ToDiceKey(IEnumerable<int> dice) => dice.Sum(die => 1 << (4 * (die - 1) % 32));
    }
}
