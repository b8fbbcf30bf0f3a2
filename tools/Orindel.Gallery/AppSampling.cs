using Autofac;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Gallery;

public static class AppSampling
{
    /// <summary>
    /// An app that speaks the gallery's language from its first frame, as its cards and numbers are chosen early. Its
    /// server's luck is fixed, so that a picture comes out the same every time.
    /// </summary>
    public static HeadlessApp Start(GalleryOptions options, Veteran? player = null)
    {
        var app = new HeadlessApp(
            new Options
            {
                Game = options.Game,
                Size = options.Size,
                Seed = 1,
            },
            player,
            builder => builder.RegisterInstance(new OfferedLanguages(options.Languages))
        );
        app.Host.Stage.Preferences.SetInt(
            LocalizationService.SelectedSystemLanguagePlayerPrefsKey,
            (int)options.Language
        );
        return app;
    }

    /// <summary>Opens one of the common views, as a popup unless a layer is named.</summary>
    public static void Open(
        this HeadlessApp app,
        Func<UiCatalog, UiViewDefinition> view,
        IUiData? data = null,
        UiCanvasLayerDefinition? layer = null
    ) => app.Resolve<IUiSystem>().Open(view(app.Resolve<UiCatalog>()), layer ?? UiCanvasList.Popups, data);
}
