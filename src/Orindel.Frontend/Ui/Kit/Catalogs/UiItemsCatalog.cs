using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>How an item box draws each kind of item. Each template fills its parent and has an item widget on its root.</summary>
public sealed class UiItemsCatalog
{
    public Func<Node> DefaultItem { get; set; } = ItemTemplates.Plain;
    public Func<Node> TableTicketItem { get; set; } = ItemTemplates.Ticket;
    public Func<Node> EventsItem { get; set; } = ItemTemplates.Plain;
    public Func<Node> AvatarFrameItem { get; set; } = ItemTemplates.Frame;
    public Func<Node> CollectionsAnimatedJokerItem { get; set; } = ItemTemplates.Joker;
}
