using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>Puts an onboarding's masks over the hints that its feature has on the table tiles in view.</summary>
public sealed class DynamicTableIconHighlightWidget : Component
{
    private const int MaxIcons = 3;

    public enum FeatureHighlightType
    {
        UNDEFINED,
        EVENTFEATURE_CURRENCY,
        CLUB_POINTS,
        TABLE_MODIFIER,
        MOMENTUM,
        LEAGUE_POINTS,
        COLLECTION_PACKS,
    }

    public required IReadOnlyList<Node> MaskObjects { get; init; }
    public int MaxHighlights { get; init; } = 1;

    public void Init(FeatureHighlightType type)
    {
        if (MaskObjects.Count == 0)
        {
            Log.Warning(
                $" ---------- DynamicTableIconHighlightWidget::Init: No table highlight mask objects found for type {type}"
            );
            return;
        }

        var tiles = Stage
            .Scenes.FindAll<HomeScreenTableItemView>()
            .Select(tile => tile.Node)
            .Where(node => node.Name.Contains("TableTile_"))
            .ToList();
        if (tiles.Count == 0)
            return;

        var targets = type switch
        {
            FeatureHighlightType.EVENTFEATURE_CURRENCY => FindIcons(tiles, ItemConstants.EventCurrencyPrefix),
            FeatureHighlightType.TABLE_MODIFIER => FindIcons(tiles, "TableModifier_"),
            FeatureHighlightType.COLLECTION_PACKS => FindIcons(tiles, ItemConstants.StickerPackPrefix),
            FeatureHighlightType.CLUB_POINTS => FindSecondSmallestReward(tiles, ItemConstants.ClubLeaguePoint),
            FeatureHighlightType.LEAGUE_POINTS => FindSecondSmallestReward(tiles, ItemConstants.LeaguePoint),
            _ => [],
        };
        MaskObjects.ForEach(mask => mask.Active = false);
        var hints = targets.Select(target => (Target: target, Hint: HintOf(target))).DistinctBy(pair => pair.Hint);
        foreach (var (mask, (target, hint)) in MaskObjects.Zip(hints).Take(Math.Max(MaxHighlights, 1)))
            Frame(mask, target, hint);
    }

    /// <summary>
    /// What the shade shows of a target: an icon's row when the icon stands among others of its kind, as a table's
    /// packs do, so that the row takes one mask and not a mask per icon, each cutting it short; else the target.
    /// </summary>
    private static Node HintOf(Node target) =>
        target.Get<ItemIconImage>() is not null
        && target.Parent is { } row
        && row.Children.Count(sibling => sibling.Get<ItemIconImage>() is not null) > 1
            ? row
            : target;

    /// <summary>
    /// Puts the mask over the target's hint, and over the amount beside an icon too: round the icon alone, the shade
    /// would show only the amount's first digits, 1 of a 12. The mask keeps its height and the margin it has round the
    /// target.
    /// </summary>
    private static void Frame(Node mask, Node target, Node hint)
    {
        mask.Active = true;
        mask.Width = mask.Height;
        mask.WorldPosition = target.WorldPosition;
        var shown =
            hint != target ? hint.WorldRect
            : target.Parent?.Get<ItemWidget>() is { LabelText: { PlainText.Length: > 0 } amount } item
                ? item.Node.WorldRect.Union(amount.Node.WorldRect)
            : target.WorldRect;
        var perUnit = mask.WorldRect.Height / mask.Height;
        if (perUnit <= 0)
            return;
        mask.Width = Math.Max(mask.Height, mask.Height + (shown.Width - target.WorldRect.Width) / perUnit);
        mask.WorldPosition = new Vector2(shown.Center.X, target.WorldPosition.Y);
    }

    private static bool IsUnclipped(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<ClipMask>() is not null && !above.WorldRect.Overlaps(node.WorldRect))
                return false;
        }
        return true;
    }

    private IEnumerable<Node> FindIcons(List<Node> tiles, string namePart) =>
        tiles
            .SelectMany(tile => tile.GetAllInChildren<ItemIconImage>())
            .Reverse()
            .Where(icon => icon.GetIconImage() is { Enabled: true, Sprite.Name: var name } && name.Contains(namePart))
            .Select(icon => icon.Node)
            .Where(node => IsOnScreen(node) && IsUnclipped(node))
            .Take(MaxIcons);

    private IEnumerable<Node> FindSecondSmallestReward(List<Node> tiles, string itemId) =>
        tiles
            .SelectMany(tile => tile.GetAllInChildren<ItemTextWidget>())
            .Select(reward => reward.Node.Require<Label>())
            .Where(label => label.Text.Contains(itemId) && IsOnScreen(label.Node))
            .OrderBy(label => label.Text.ExtractNumber())
            .Select(label => label.Node)
            .Take(1..2);

    private bool IsOnScreen(Node node) =>
        node
            .WorldCorners.Select(Stage.Screen.FromWorld)
            .Any(corner =>
                corner.X >= 0 && corner.X < Stage.Screen.Width && corner.Y >= 0 && corner.Y < Stage.Screen.Height
            );
}
