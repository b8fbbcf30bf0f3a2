namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>Something that a level unlocks: a picture and its name.</summary>
public sealed class UnlockItemWidget : Component
{
    public required ItemIconImage ItemIconImage { get; init; }
    public required Label NameText { get; init; }

    public void Init(string iconName, string text)
    {
        ItemIconImage.SetItem(iconName);
        NameText.Text = text;
    }
}
