using Autofac;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Tandem.Info;
using Orindel.Features.Events.Tandem.Main;
using Orindel.Features.Events.Tandem.Onboarding;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Features.Events.Tandem.Tile;
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using static Orindel.Shared.Features.Events.EventFeatureConstants;

namespace Orindel.Features.Events.Tandem;

/// <summary>
/// The tandem run's service, its pets and its screens. Every game but one that leaves tandem events out has them;
/// without them no tandem screen is offered.
/// </summary>
public static class TandemInstaller
{
    public static void Register(ContainerBuilder builder)
    {
        builder.RegisterService<TandemClientService>();
        builder.Register(_ => UiTandemCatalog.Create()).SingleInstance();
    }

    /// <summary>The tandem rows of the event catalog: main screen, a pet's rewards, info, onboarding, grand prize, tiles.</summary>
    public static void AddScreens(
        UiEventFeatureCatalog catalog,
        EventFeatureGameOptions options,
        IEnumerable<string> themes
    )
    {
        if (!options.Tandem)
            return;
        Add(catalog.EventFeatureRewardScreens, "Main", EventFeatureTandemMainScreenTemplate.Build);
        Add(catalog.EventFeatureRewardScreens, "Main", EventMainScreenTemplate.Build);
        Add(catalog.EventFeatureInfoScreens, "Info", EventFeatureTandemInfoScreenTemplate.Build);
        Add(catalog.EventFeatureOnboardingScreens, "Onboarding", EventFeatureTandemOnboardingTemplate.Build);
        Add(catalog.EventFeatureGrandPrizeScreens, "GrandPrize", EventFeatureTandemGrandPrizePopupTemplate.Build);
        foreach (var theme in themes)
            catalog.EventFeatureCarouselContainers.Add(
                new(
                    theme,
                    TandemEvent,
                    options.Template($"tile_{TandemEvent}_{theme}", () => EventFeatureTandemTileTemplate.Build(theme))
                )
            );

        void Add(List<EventFeatureUiScreen> list, string word, Func<Node> shared)
        {
            var screens = catalog.Entry(list, TandemEvent);
            var name = EventFeatureScreenExtension.ViewName(TandemEvent, word, screens.Count);
            screens.Add(new UiViewDefinition(name, options.Template(name, shared), UiType.Modal));
        }
    }
}
