using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>Something that a level opens up, named by the text under its picture.</summary>
public abstract record LevelUnlock(string TextKey)
{
    public abstract void Show(UnlockItemWidget row, string text);
}

/// <summary>A feature or a kind of table, under its icon of the atlases.</summary>
public sealed record IconUnlock(string Icon, string TextKey) : LevelUnlock(TextKey)
{
    public override void Show(UnlockItemWidget row, string text) => row.Init(Icon, text);
}

/// <summary>A table, under the picture that its tile shows in the lobby.</summary>
public sealed record TableUnlock(Sprite Picture, string TextKey) : LevelUnlock(TextKey)
{
    public override void Show(UnlockItemWidget row, string text) => row.Init(Picture, text);
}
