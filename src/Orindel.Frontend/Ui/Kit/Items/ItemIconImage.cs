/*
 * Loads an icon by name from the atlases and puts it on the node's image. SetItem notes the wanted
 * name in currentIconName and starts the load, whose callback runs Apply; that shows the sprite
 * only if the name is still the wanted one. SetSprite and Clear reset the field to null, so a load
 * still under way cannot replace what they have shown.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>Shows an item's icon, or any other picture of the atlases, on the image of its node.</summary>
public sealed class ItemIconImage : Component
{
    public const string TableTicketIconName = ItemConstants.TableTicketSpriteIconName;

    private Color originalColor = Color.White;
    private string? currentIconName;

    [Inject]
    private UiAtlasCatalog Atlases { get; set; } = null!;

    [Inject]
    private IGameConfig Game { get; set; } = null!;

    /// <summary>
    /// Table tickets share one icon, whatever detailedIcon says. Other names get the prefix big_
    /// when detail is wanted, so an id of gem becomes big_gem; an avatar frame's id is first turned
    /// into its icon name for the game.
    /// </summary>
    public static string GetIconName(string itemId, bool detailedIcon, GameId gameId)
    {
        if (ItemConstants.IsTableTicketId(itemId))
            return TableTicketIconName;

        var name = itemId.IsAvatarFrameConfigString() ? itemId.ItemStringToAvatarFrameIcon(gameId) : itemId;
        return detailedIcon ? "big_" + name : name;
    }

    public Image GetIconImage() => Node.Require<Image>();

    public void SetItem(Item item, bool detailedIcon = false) => SetItem(item.Id, detailedIcon);

    public void SetItem(string itemId, bool detailedIcon = false)
    {
        var name = currentIconName = GetIconName(itemId, detailedIcon, Game.GameId);
        var isFrame = itemId.IsAvatarFrameConfigString() || itemId.IsAvatarFrameSpriteString();
        // A frame falls back to the game's default frame, anything else to the icon called
        // unknown.
        var fallback = isFrame ? Game.GameId.ToDefaultAvatarFrameIconString() : "unknown";
        Stage.Assets.LoadAtlasIcon(Atlases.GetItemAtlasPathList(), name, (sprite, _) => Apply(sprite, name), fallback);
    }

    /// <summary>Shows a picture of the caller's own in place of an item's icon.</summary>
    public void SetSprite(Sprite sprite)
    {
        currentIconName = null;
        Show(sprite);
    }

    public void Clear()
    {
        currentIconName = null;
        Show(null);
    }

    protected override void OnCreated()
    {
        GetIconImage().PreserveAspect = true;
        // Kept so that Show can put the image's starting colour back along with each sprite.
        originalColor = GetIconImage().Color;
    }

    private void Apply(Sprite? sprite, string name)
    {
        // The load may finish after the widget has been destroyed.
        if (IsDestroyed)
            return;

        // After SetItem for a and then for b, a late sprite for a is dropped with a warning, and
        // b's is shown when it comes.
        if (name != currentIconName)
            Log.Warning($"Icon name {currentIconName} is not equal to icon {name} on {Node.Name}");
        else if (sprite is not null)
            Show(sprite);
        else
        {
            Log.Warning($"[ItemIconImage] Image sprite is null after SetItem for '{name}'.");
            Log.Warning($"Sprite {name} is null. {Node.Name}");
        }
    }

    private void Show(Sprite? sprite)
    {
        var image = GetIconImage();
        (image.Sprite, image.Color) = (sprite, originalColor);
    }
}
