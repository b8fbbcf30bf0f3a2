/*
 * Fills a reward box from one item. The SetItem overloads all end in Fill, which stores the item,
 * destroys the old picture and hides the marks; ShowPicture then picks an item view by the kind of
 * id, and NameOf picks the text. Marks and labels are optional, and a box without them skips those
 * steps. The children of ItemContainer belong to this component and last only until the next fill.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>One reward: its picture, amount, name and whatever marks it as special.</summary>
public sealed class ItemBoxWidget : Component, IItemBoxWidget
{
    private const string InfoItemPrefix = "item_info_";
    private const string FrameTitlePrefix = "VanityItems.AvatarFrames.Title.";

    public required Node ItemContainer { get; init; }
    public TableModsIndicatorWidget? TableModifierIndicator { get; init; }
    public TableModsIndicatorWidget? MomentumTableModifierIndicator { get; init; }
    public Node? ExpireIndicator { get; init; }
    public Node? DoubleClubPointsIndicator { get; init; }
    public Label? ItemAmountText { get; init; }
    public Node? ItemAmountTextContainer { get; init; }
    public Label? ItemLabelText { get; init; }
    public Label? ItemLabelCompletedText { get; init; }
    public Item? CurrentItem { get; private set; }

    [Inject]
    private UiItemsCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IGameConfig Game { get; set; } = null!;

    [Inject(Optional = true)]
    private ITablesService? Tables { get; set; }

    [Inject(Optional = true)]
    private IEventFeatureClientService? Events { get; set; }

    public void SetItem(Item item) => Fill(item);

    public void SetItem(Item item, bool detailedIcon) => Fill(item, detailedIcon);

    public void SetItem(Item item, PackDefinition pack) => Fill(item, packAssetId: pack.AssetId);

    public void SetItem(Item item, string? eventTheme) => Fill(item, eventTheme: eventTheme);

    public Item? GetItem() => CurrentItem;

    public Node GetTransform() => Node;

    /// <summary>
    /// The marker may stand anywhere in the id, not just at its start.
    /// </summary>
    private static bool IsInfo(Item item) => item.Id.Contains(InfoItemPrefix);

    private void Fill(Item item, bool detailedIcon = false, string? packAssetId = null, string? eventTheme = null)
    {
        CurrentItem = item;
        ItemContainer.DestroyChildren();
        // A box can be filled again with another item, so the last one's marks must go before
        // ShowPicture sets new ones.
        foreach (
            var mark in new[]
            {
                TableModifierIndicator?.Node,
                MomentumTableModifierIndicator?.Node,
                ExpireIndicator,
                DoubleClubPointsIndicator,
            }
        )
            mark?.Active = false;

        ShowPicture(item, detailedIcon, packAssetId, eventTheme);
        // An info item below 1 hides its amount; other items show theirs even at 0.
        ItemAmountTextContainer?.Active = !IsInfo(item) || item.Amount >= 1;
        ItemAmountText?.SetNumber(item.Amount);
        ItemLabelText?.Text = NameOf(item);
        ItemLabelCompletedText?.Text = NameOf(item);
    }

    private void ShowPicture(Item item, bool detailedIcon, string? packAssetId, string? eventTheme)
    {
        // Without a tables service, or a value from it, the ticket view gets an empty label.
        if (ItemConstants.IsTableTicketId(item.Id))
            Create(Views.TableTicketItem).SetItem(item, Tables?.GetTableTicketValue(item) ?? "", detailedIcon);
        else if (item.IsEventFeatureCurrency())
            Create(Views.EventsItem).SetItem(item);
        else if (item.Id.IsAvatarFrameConfigString())
        {
            // The icon's id goes into a copy, because CurrentItem and NameOf still need the
            // frame's own id.
            Create(Views.AvatarFrameItem)
                .SetItem(new Item(item) { Id = item.Id.ItemStringToAvatarFrameIcon(Game.GameId) });
            // Marks a frame that expires or has runtime hours above 0; missing properties count as
            // no hours.
            ExpireIndicator?.Active = item.Expires() || item.ItemProperties?.RuntimeHours > 0;
        }
        else if (IsInfo(item))
        {
            // The theme of the active community event comes before the caller's. A theme named
            // summer gives the id item_info_summer; with no theme the item keeps its own id.
            var theme = Events?.GetActiveEventTheme(EventFeatureConstants.CommunityEvent) ?? eventTheme;
            Create(Views.DefaultItem)
                .SetItem(string.IsNullOrEmpty(theme) ? item : new Item(item) { Id = InfoItemPrefix + theme });
        }
        else
        {
            // A pack's asset replaces the picture only for an SC item, and only if the pack has an
            // asset id; the amount is still the item's.
            var id = item.Id == ItemConstants.SC && !string.IsNullOrEmpty(packAssetId) ? packAssetId : item.Id;
            Create(Views.DefaultItem).SetItem(id, item.Amount, "", detailedIcon);
            if (item.ItemProperties is { } properties)
                ShowMarks(properties);
        }
    }

    private void ShowMarks(ItemProperties properties)
    {
        DoubleClubPointsIndicator?.Active = properties.MetaData == "meta_double_club_points";
        // LeagueRushPoints prefers its own indicator and falls back to the common one in boxes
        // that lack it. Undefined lights neither.
        var indicator = properties.TableModsType switch
        {
            TableModsType.Undefined => null,
            TableModsType.LeagueRushPoints => MomentumTableModifierIndicator ?? TableModifierIndicator,
            _ => TableModifierIndicator,
        };
        indicator?.Node.Active = true;
        indicator?.SetTableModifier(properties.TableModsType, (int)properties.TableModsFactor);
    }

    /// <summary>
    /// The template's node must carry an IItemWidget, since the caller fills the view through it.
    /// </summary>
    private IItemWidget Create(Func<Node> template)
    {
        var view = template();
        ItemContainer.Add(view);
        return view.Require<IItemWidget>();
    }

    private string NameOf(Item item)
    {
        // A frame with no title under its own id takes the generic title.
        if (item.Id.IsAvatarFrameConfigString())
            return L10N.GetText(
                L10N.HasKey(FrameTitlePrefix + item.Id)
                    ? FrameTitlePrefix + item.Id
                    : "VanityItems.AvatarFrames.Title.generic"
            );
        if (IsInfo(item))
            return L10N.GetText("InfoItems.TextReward.Title." + item.Id);
        // The amount is passed along with the name's key, so the text can depend on it.
        return ItemConstants.IsTableTicketId(item.Id)
            ? L10N.GetText("TableTickets.Title")
            : L10N.GetText(LocaKeyHelper.GetItemNameKey(item), item.Amount);
    }
}
