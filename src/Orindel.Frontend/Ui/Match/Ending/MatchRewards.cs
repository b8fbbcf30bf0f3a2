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

    /// <summary>
    /// The table's league points and every share that a table modifier or a momentum event added, each an item of its
    /// own: a match at a modified table during a momentum event pays both shares.
    /// </summary>
    public static int WonLeaguePoints(List<Item> rewards)
    {
        var points = LeaguePoints(rewards);
        return (int)(points.Find(item => item.ItemProperties is null)?.Amount ?? 0)
            + (int)LeagueShares(points).Sum(item => item.Amount);
    }

    /// <summary>
    /// The shares of league points that table modifiers and momentum events added, with their factors: the first of each
    /// kind. Picked out by hand, as grouping them by their kind had the runtime compile a lookup over the kinds, nine
    /// methods and about 2 ms, in the first frame of a match end popup.
    /// </summary>
    public static List<Item> LeagueShares(List<Item> rewards)
    {
        List<Item> shares = [];
        foreach (var item in LeaguePoints(rewards))
        {
            if (
                item.ItemProperties?.TableModsType
                    is { } kind
                        and (TableModsType.MultiLeaguePoints or TableModsType.LeagueRushPoints)
                && !shares.Exists(share => share.ItemProperties!.TableModsType == kind)
            )
                shares.Add(item);
        }
        return shares;
    }

    /// <summary>The factor that the shares raise the table's points by: each adds its factor less one.</summary>
    public static float SharesFactor(List<Item> shares) =>
        1 + shares.Sum(share => (share.ItemProperties?.TableModsFactor ?? 1) - 1);

    private static List<Item> LeaguePoints(List<Item> rewards) =>
        rewards.FindAll(item => item.Id.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal));

    public static Item? AddedBy(List<Item> rewards, params TableModsType[] types) =>
        rewards.Find(item => types.Contains(item.ItemProperties?.TableModsType ?? TableModsType.Undefined));

    public static bool Flies(Item item) =>
        item is { Amount: >= 1, Id: ItemConstants.HC or ItemConstants.SC or ItemConstants.VipPoint };

    public static bool IsCollectable(Item item) =>
        Flies(item) || (item.Amount >= 1 && ItemConstants.IsStickerPackId(item.Id));

    private static int AmountOf(List<Item> rewards, params TableModsType[] types) =>
        (int)(AddedBy(rewards, types)?.Amount ?? 0);
}
