/*
 * Builds the three pages of the tandem info popup: pets with partner avatars, how feeding works,
 * and the prize. The avatars made for the first page reach the presenter through one shared array,
 * so the build depends on that array being filled in place.
 */
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.People;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Tandem.Info;

public static class EventFeatureTandemInfoScreenTemplate
{
    public static Node Build()
    {
        // One place for each painted pet. The query below is lazy, so a place is filled when the
        // sequence is walked, not where the query is written; walking it twice would build new
        // avatars and overwrite the array.
        var avatars = new AvatarWidget[PetPainter.Pets.Length];
        var pairs = PetPainter
            .Pets.Index()
            .Select(pet =>
                Column(
                        Avatar(out avatars[pet.Index], out _, 120, level: true),
                        Picture(PetPainter.Sprite(pet.Item, 4), 150, 150)
                    )
                    .Gap(8)
            );
        // The presenter receives the array before Row is handed the pairs; it sees the avatars
        // because both hold the same array, not a copy.
        return InfoWords.InfoPopup(
            new EventFeatureTandemInfoScreenPresenter { AvatarWidgets = avatars },
            Title("TandemEvent.Title"),
            InfoWords.InfoPage(Row(pairs).Gap(56), "TandemEvent.InfoScreen.Title1", "TandemEvent.InfoScreen.page1"),
            InfoWords.InfoPage(
                Row(
                        Emblem(Kind.CardsPlaying, Palette.Go, 170),
                        Emblem(Kind.HandHeart, Palette.Berry, 170),
                        Picture(PetPainter.Sprite("Cat", 2), 200, 200)
                    )
                    .Gap(48),
                "TandemEvent.InfoScreen.Title2",
                "TandemEvent.InfoScreen.page2"
            ),
            InfoWords.InfoPage(
                Row(Picture(PetPainter.Sprite("Dog", 5), 220, 220), Emblem(Kind.Trophy, Palette.Gold, 200)).Gap(48),
                "RewardTile.GrandPrize",
                "TandemEvent.InfoScreen.page3"
            )
        );
    }
}
