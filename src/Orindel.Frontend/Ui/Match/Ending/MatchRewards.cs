using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>Reads a match's rewards, in which what a table modifier adds is an item of its own.</summary>
internal static class MatchRewards
{
    public static int GainedXp(List<Item> rewards)
    {
        var xp = rewards.FindAll(item => item.Id == ItemConstants.XP);
        return AmountOf(xp, TableModsType.Undefined) + AmountOf(xp, TableModsType.MultiXp);
    }

    public static int WonLeaguePoints(List<Item> rewards)
    {
        var points = rewards.FindAll(item => item.Id.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal));
        return (int)(points.Find(item => item.ItemProperties is null)?.Amount ?? 0)
            + AmountOf(points, TableModsType.MultiLeaguePoints, TableModsType.LeagueRushPoints);
    }

    /// <summary>
    /// The match points that the table's factor turned into the league points paid: the league scores a place by the
    /// players it beat, shared between ties, not by the game's own score.
    /// </summary>
    public static int LeagueMatchPoints(int paidByTable, float factor) =>
        factor > 0 ? (int)MathF.Round(Math.Max(0, paidByTable) / factor) : 0;

    public static Item? AddedBy(List<Item> rewards, params TableModsType[] types) =>
        rewards.Find(item => types.Contains(item.ItemProperties?.TableModsType ?? TableModsType.Undefined));

    public static bool Flies(Item item) =>
        item is { Amount: >= 1, Id: ItemConstants.HC or ItemConstants.SC or ItemConstants.VipPoint };

    public static bool IsCollectable(Item item) =>
        Flies(item) || (item.Amount >= 1 && ItemConstants.IsStickerPackId(item.Id));

    private static int AmountOf(List<Item> rewards, params TableModsType[] types) =>
        (int)(AddedBy(rewards, types)?.Amount ?? 0);
}
