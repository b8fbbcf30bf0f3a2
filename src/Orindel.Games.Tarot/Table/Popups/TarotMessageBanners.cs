using Orindel.Art;
using Orindel.Games.Tarot.Table.Model;
using static Orindel.Frontend.Ui.Kit.Banners.MessageBannerPopupTemplate;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>The Tarot table's four banners, each a layer named after its type.</summary>
internal static class TarotMessageBannerTemplate
{
    public static Node Build() =>
        Of(
            Band($"{TarotMessageBanners.Aside}", Palette.Night),
            Band($"{TarotMessageBanners.ExcusePlayed}", Palette.Plum),
            Band($"{TarotMessageBanners.NewDeal}", Palette.Berry),
            Band($"{TarotMessageBanners.YouStart}", Palette.Sky)
        );
}
