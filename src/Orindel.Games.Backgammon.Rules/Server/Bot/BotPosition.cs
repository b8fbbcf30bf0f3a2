using Orindel.Games.Backgammon.Rules;

namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>
/// A board as the side to move sees it, compact enough to copy for every play looked at. Each side counts its own
/// points: 1 to 24 by their pips, 25 its bar and 0 its checkers borne off. A point of one side's is the other's point
/// 25 minus it.
/// </summary>
internal sealed class BotPosition
{
    public const int Bar = 25;
    public const int Off = 0;
    private const int Slots = 26;

    private readonly byte[] counts;

    private BotPosition(byte[] counts) => this.counts = counts;

    /// <summary>The checkers of the side to move: <c>Own(point)</c>.</summary>
    public int Own(int point) => counts[point];

    /// <summary>The checkers of the other side, on its own point numbers.</summary>
    public int Theirs(int point) => counts[Slots + point];

    public static BotPosition From(BackgammonBoard board, int player)
    {
        var counts = new byte[2 * Slots];
        var points = board.Points!;
        for (var index = 0; index < BackgammonBoard.PointCount; index++)
        {
            var value = points[index];
            if (value == 0)
                continue;
            var owner = value > 0 ? 0 : 1;
            var ownPoint = owner == 0 ? 24 - index : index + 1;
            counts[(owner == player ? 0 : Slots) + ownPoint] = (byte)Math.Abs(value);
        }
        for (var side = 0; side < 2; side++)
        {
            var offset = side == player ? 0 : Slots;
            counts[offset + Bar] = (byte)board.GetBarCheckerCount(side);
            counts[offset + Off] = (byte)board.GetOffCheckerCount(side);
        }
        return new(counts);
    }

    /// <summary>Builds a position from the two sides' counts, each 26 long in its own numbering.</summary>
    public static BotPosition Of(ReadOnlySpan<int> own, ReadOnlySpan<int> theirs)
    {
        var counts = new byte[2 * Slots];
        for (var slot = 0; slot < Slots; slot++)
            (counts[slot], counts[Slots + slot]) = ((byte)own[slot], (byte)theirs[slot]);
        return new(counts);
    }

    /// <summary>The same position with the other side to move.</summary>
    public BotPosition Swapped()
    {
        var swapped = new byte[2 * Slots];
        counts.AsSpan(Slots).CopyTo(swapped);
        counts.AsSpan(0, Slots).CopyTo(swapped.AsSpan(Slots));
        return new(swapped);
    }

    public BotPosition Copy() => new((byte[])counts.Clone());

    /// <summary>The board index of one of the side's own points, the bar or off.</summary>
    public static int BoardIndex(int player, int point) =>
        point switch
        {
            Bar => BackgammonBoard.BarIndex,
            Off => BackgammonBoard.OffIndex,
            _ => player == 0 ? 24 - point : point - 1,
        };

    /// <summary>Moves one of the side's checkers a die's length, hitting a lone checker of the other side's.</summary>
    /// <returns>Whether it hit.</returns>
    public bool Step(int from, int die)
    {
        counts[from]--;
        var to = Math.Max(from - die, Off);
        counts[to]++;
        if (to == Off || counts[Slots + 25 - to] != 1)
            return false;
        counts[Slots + 25 - to] = 0;
        counts[Slots + Bar]++;
        return true;
    }

    /// <summary>Undoes a <see cref="Step"/> of the same checker and die, given whether it hit.</summary>
    public void TakeBack(int from, int die, bool hit)
    {
        var to = Math.Max(from - die, Off);
        if (hit)
        {
            counts[Slots + Bar]--;
            counts[Slots + 25 - to] = 1;
        }
        counts[to]--;
        counts[from]++;
    }

    /// <summary>Whether a checker of the side may move from the point with the die, by the rules of entering and bearing off.</summary>
    public bool CanStep(int from, int die)
    {
        if (counts[from] == 0 || (from != Bar && counts[Bar] > 0))
            return false;
        var to = from - die;
        if (to > 0)
            return counts[Slots + 25 - to] < 2;
        if (!AllHome())
            return false;
        if (to == 0)
            return true;
        for (var point = from + 1; point <= 6; point++)
            if (counts[point] > 0)
                return false;
        return true;
    }

    public bool AllHome()
    {
        for (var point = 7; point <= Bar; point++)
            if (counts[point] > 0)
                return false;
        return true;
    }

    public int Pips(bool own)
    {
        var offset = own ? 0 : Slots;
        var pips = 0;
        for (var point = 1; point <= Bar; point++)
            pips += point * counts[offset + point];
        return pips;
    }

    /// <summary>Checkers still to bear off of one side: on the points and the bar.</summary>
    public int Left(bool own)
    {
        var offset = own ? 0 : Slots;
        var left = 0;
        for (var point = 1; point <= Bar; point++)
            left += counts[offset + point];
        return left;
    }

    /// <summary>The side's single checkers on its points 1 to 6 that a checker of the other side's stands behind.</summary>
    public int LooseHomeBlots()
    {
        var blots = 0;
        for (var point = 1; point <= 6; point++)
        {
            if (Own(point) != 1)
                continue;
            var hittable = Theirs(Bar) > 0;
            for (var theirs = 25 - point + 1; theirs <= 24 && !hittable; theirs++)
                hittable = Theirs(theirs) > 0;
            if (hittable)
                blots++;
        }
        return blots;
    }

    /// <summary>Whether some checker of one side still has to pass one of the other's.</summary>
    public bool IsContact()
    {
        var ownBack = Back(0);
        var theirBack = Back(Slots);
        return ownBack + theirBack > 25;
    }

    private int Back(int offset)
    {
        for (var point = Bar; point >= 1; point--)
            if (counts[offset + point] > 0)
                return point;
        return 0;
    }

    /// <summary>Both sides' checkers as one key; no point holds more than 15.</summary>
    public (UInt128 Own, UInt128 Theirs) Key() => (Pack(0), Pack(Slots));

    private UInt128 Pack(int offset)
    {
        UInt128 key = 0;
        for (var slot = 0; slot < Slots; slot++)
            key = key << 4 | counts[offset + slot];
        return key;
    }

    /// <summary>Makes this the position that a <see cref="Key"/> was taken of.</summary>
    public void Unpack((UInt128 Own, UInt128 Theirs) key)
    {
        Unpack(key.Own, 0);
        Unpack(key.Theirs, Slots);
    }

    private void Unpack(UInt128 key, int offset)
    {
        for (var slot = Slots - 1; slot >= 0; slot--, key >>= 4)
            counts[offset + slot] = (byte)(key & 0xF);
    }

    /// <summary>A position to unpack keys into.</summary>
    public static BotPosition Empty() => new(new byte[2 * Slots]);

    public ReadOnlySpan<byte> Counts => counts;
}
