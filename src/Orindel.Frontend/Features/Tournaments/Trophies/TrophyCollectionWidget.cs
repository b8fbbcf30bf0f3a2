using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>A player's trophies. While no tournament runs, nobody has any.</summary>
public sealed class TrophyCollectionWidget : UiChildPresenter
{
    public static Node Build(out TrophyCollectionWidget widget) =>
        Column(EmptyNote(MaterialIconKind.Trophy, "TrophyCollection.NoTrophies"))
            .Fill()
            .With(new TrophyCollectionWidget(), out widget);

    public void Init(string trophyCollectionId, string userId, bool showBanners) { }
}
