using Orindel.Shared.Items;

namespace Orindel.Shared.Profile;

public sealed class AvatarFrameInfo
{
    /// <summary>The frame's item id; empty for no frame.</summary>
    public string AvatarFrameId { get; set; } = "";
    public DateTime ExpiryDate { get; set; } = ItemConstants.DefaultItemExpiryDate;
}
