using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>The Tarot table's own views.</summary>
public sealed class TarotSamples : ISampleSet
{
    public static IReadOnlyList<GameId> Games { get; } = [GameId.Tarot];

    public IEnumerable<Sample> Samples =>
        [
            Banner(TarotMessageBanners.NewDeal, "CoreGame.IngameMessage.DealNewCardsAllPassed"),
            Banner(TarotMessageBanners.ExcusePlayed, "CoreGame.IngameMessage.ExcusePlayed"),
        ];

    private static Sample Banner(TarotMessageBanners type, string key) =>
        new AppSample(
            $"TarotBanner{type}",
            app =>
                app.Open(
                    views => views.MessageBannerPopup,
                    new MessageBannerPopupUiData($"{type}", app.Resolve<L10N>().GetText(key), 3),
                    UiCanvasList.GameplayMessageBanners
                )
        )
        {
            Games = Games,
        };
}
