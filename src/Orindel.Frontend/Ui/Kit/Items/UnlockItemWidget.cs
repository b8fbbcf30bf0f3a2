namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>Something that a level unlocks: a picture and its name.</summary>
public sealed class UnlockItemWidget : Component
{
    public required ItemIconImage ItemIconImage { get; init; }
    public required Label NameText { get; init; }

    /// <summary>Under an icon of the atlases.</summary>
    public void Init(string iconName, string text)
    {
        ItemIconImage.SetItem(iconName);
        NameText.Text = text;
    }

    /// <summary>Under a picture of the caller's own.</summary>
    public void Init(Sprite picture, string text)
    {
        ItemIconImage.SetSprite(picture);
        NameText.Text = text;
    }
}
