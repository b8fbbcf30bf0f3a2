using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>A player's finished albums. While no sticker season runs, nobody has any.</summary>
public sealed class CollectionsFinishedAlbumsWidget : UiChildPresenter
{
    public static Node Build(out CollectionsFinishedAlbumsWidget widget) =>
        Column(EmptyNote(MaterialIconKind.BookOpenVariant, "StickerCollection.NoFinishedAlbums"))
            .Fill()
            .With(new CollectionsFinishedAlbumsWidget(), out widget);

    public void Init(IReadOnlyList<AlbumInfo> albums) { }
}
