/*
 * Describes the optional extras of an Item: tag, table modifier and timing. Its members can be set
 * after creation, so items that share one instance also share changes; Item.Clone avoids that with
 * a copy.
 */
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Shared.Items;

public sealed record ItemProperties
{
    public string MetaData { get; set; } = "";
    public TableModsType TableModsType { get; set; }
    public float TableModsFactor { get; set; } = 1;
    public DateTime ExpiryDate { get; set; } = ItemConstants.DefaultItemExpiryDate;

    /// <summary>How long the item runs once activated.</summary>
    public float RuntimeHours { get; set; }

    public override string ToString() =>
        $"MetaData: {MetaData} $TableModsType: {TableModsType} TableModsFactor: {TableModsFactor} ExpiryDate: {ExpiryDate} RuntimeHours: {RuntimeHours} ";
}
