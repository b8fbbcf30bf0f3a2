namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonMoveProvider
{
    /// <summary>
    /// The move hints of dice that are all alike, found without listing the legal moves: a double's legal moves run
    /// to tens of thousands, each order of the same steps one of them. The hints are the runs of one checker that some
    /// legal move plays in a row, and with a single die's steps a run is told by its source and its length alone. So
    /// each position that the dice can reach is searched once, for the longest plays from it: which runs they hold,
    /// how far each one can run on from its first point, and where they hit.
    /// </summary>
    private sealed class DoubleTargets
    {
        private const int Bar = PlayerBasedBoardAccessor.BarIndex;
        private const int Off = PlayerBasedBoardAccessor.OffIndex;

        private readonly int player;
        private readonly int die;
        private readonly int[] own = new int[26];
        private readonly int[] theirs = new int[26];
        private readonly Dictionary<UInt128, Found> known = [];

        /// <summary>
        /// What the longest plays from a position hold. <see cref="Runs"/> has bit 4 × (source − 1) + length − 1 for
        /// each run of one checker from an own point or the bar; <see cref="Leads"/> the longest run each such play
        /// can begin with, 3 bits a point; <see cref="Hits"/> a bit for each own point hit on.
        /// </summary>
        private readonly record struct Found(int Length, UInt128 Runs, UInt128 Leads, uint Hits);

        private DoubleTargets(BackgammonBoard board, int player, int die)
        {
            (this.player, this.die) = (player, die);
            var view = new PlayerBasedBoardAccessor(board, player);
            var other = new PlayerBasedBoardAccessor(board, BackgammonSharedCoreGameUtils.GetOpponentIndex(player));
            for (var point = Off; point <= Bar; point++)
            {
                own[point] = view[point].IsOccupiedBy(player) ? view[point].CheckerCount : 0;
                theirs[point] = other[point].IsOccupiedBy(other.PlayerIndex) ? other[point].CheckerCount : 0;
            }
        }

        /// <summary>The hints, or null for a board whose points hold more checkers than the search can count.</summary>
        public static List<BackgammonMove>? Find(BackgammonBoard board, int player, int die, int count)
        {
            var search = new DoubleTargets(board, player, die);
            if (search.own.Any(checkers => checkers > 15))
                return null;
            var found = search.Visit(count);
            if (found.Length == 0)
                return [];

            var view = new PlayerBasedBoardAccessor(board, player);
            var hitPoints = new HashSet<int>();
            for (var point = 1; point < Bar; point++)
                if ((found.Hits & (1u << point)) != 0)
                    hitPoints.Add(view.ToBoardIndex(point));

            List<BackgammonMove> hints = [];
            foreach (var source in GetPointIndicesOccupiedByPlayer(board, player))
            {
                if (hitPoints.Contains(source))
                    continue;
                var from = view.ToPlayerBasedIndex(source);
                List<BackgammonMoveStep> steps = [];
                for (var length = 1; length <= count && (found.Runs & Bit(from, length)) != 0; length++)
                {
                    var at = from - (length - 1) * die;
                    var to = view.ToBoardIndex(Math.Max(at - die, Off));
                    steps.Add(new(view.ToBoardIndex(at), to, hitPoints.Contains(to), die));
                    var hint = new BackgammonMove(player, steps);
                    if (board.ValidateMove(hint).IsValid)
                        hints.Add(hint);
                }
            }
            return hints;
        }

        private static UInt128 Bit(int from, int length) => UInt128.One << (4 * (from - 1) + length - 1);

        private static int Lead(UInt128 leads, int point) => point == Off ? 0 : (int)(leads >> (3 * point)) & 7;

        private Found Visit(int left)
        {
            if (left == 0)
                return default;
            var key = Key(left);
            if (known.TryGetValue(key, out var found))
                return found;

            found = default;
            var canBearOff = CanBearOff();
            for (var from = Bar; from > Off; from--)
            {
                if (!CanStep(from, canBearOff))
                    continue;
                var to = Math.Max(from - die, Off);
                var hit = to != Off && theirs[Bar - to] == 1;
                Step(from, to, hit, +1);
                var after = Visit(left - 1);
                Step(from, to, hit, -1);

                var length = after.Length + 1;
                if (length < found.Length)
                    continue;
                if (length > found.Length)
                    found = new(length, 0, 0, 0);

                var run = 1 + Lead(after.Leads, to);
                var runs = after.Runs;
                for (var steps = 1; steps <= run; steps++)
                    runs |= Bit(from, steps);
                var leads = found.Leads;
                if (run > Lead(leads, from))
                    leads = leads & ~((UInt128)7 << (3 * from)) | (UInt128)(uint)run << (3 * from);
                found = found with
                {
                    Runs = found.Runs | runs,
                    Leads = leads,
                    Hits = found.Hits | after.Hits | (hit ? 1u << to : 0),
                };
            }
            known[key] = found;
            return found;
        }

        /// <summary>The player's checkers and the dice left: the opponent's checkers move only when hit, which the player's show.</summary>
        private UInt128 Key(int left)
        {
            UInt128 key = (uint)left;
            for (var point = Off; point <= Bar; point++)
                key = key << 4 | (uint)own[point];
            return key;
        }

        private bool CanBearOff()
        {
            for (var point = PlayerBasedBoardAccessor.HomeStartIndex + 1; point <= Bar; point++)
                if (own[point] > 0)
                    return false;
            return true;
        }

        /// <summary>The bar first; a point the opponent holds with two is closed; bearing off as the rules allow.</summary>
        private bool CanStep(int from, bool canBearOff)
        {
            if (own[from] == 0 || (from != Bar && own[Bar] > 0))
                return false;
            var to = from - die;
            if (to > Off)
                return theirs[Bar - to] < 2;
            if (!canBearOff)
                return false;
            if (to == Off)
                return true;
            for (var point = from + 1; point <= PlayerBasedBoardAccessor.HomeStartIndex; point++)
                if (own[point] > 0)
                    return false;
            return true;
        }

        private void Step(int from, int to, bool hit, int sign)
        {
            own[from] -= sign;
            own[to] += sign;
            if (!hit)
                return;
            theirs[Bar - to] -= sign;
            theirs[Bar] += sign;
        }
    }
}
