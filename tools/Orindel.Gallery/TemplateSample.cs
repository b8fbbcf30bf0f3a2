using System.Reflection;
using Autofac;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Gallery;

/// <summary>A template in front of the lobby's wall, on a stage that has texts and the core services but no app.</summary>
public sealed record TemplateSample(string View, Func<Node> Build) : Sample(View)
{
    public Sprite Backdrop { get; init; } = Backdrops.Lobby;

    /// <summary>Further services that the template's components ask for.</summary>
    public Action<ContainerBuilder>? Install { get; init; }

    /// <summary>Fills the live tree with sample data, or plays on it, before it settles.</summary>
    public Action<HeadlessHost, Node>? SetUp { get; init; }

    public override void Pose(Studio studio, Action<HeadlessHost> shoot)
    {
        using var host = new HeadlessHost(builder =>
        {
            builder.RegisterModule<CoreInstaller>().RegisterModule<LocalizationInstaller>();
            builder.RegisterInstance(
                LocalizationCatalog.Shipped(
                    studio.Options.DefaultLanguage,
                    GameAssembly(studio.Options.Game),
                    studio.Options.Languages
                )
            );
            Install?.Invoke(builder);
        });
        host.Stage.Screen.Resize(studio.Options.Size.Width, studio.Options.Size.Height);
        host.Stage.Preferences.SetInt(
            LocalizationService.SelectedSystemLanguagePlayerPrefsKey,
            (int)studio.Options.Language
        );
        host.Run(host.Resolve<ILocalizationService>().Init());

        host.Show(Shape(Backdrop).Fill());
        var tree = host.Show(Build());
        SetUp?.Invoke(host, tree);
        shoot(host);
    }

    // The hub has no texts of its own, so its samples read the shared ones alone.
    private static Assembly GameAssembly(GameId game) =>
        GameDescriptors.Find(game)?.Assembly ?? typeof(LocalizationCatalog).Assembly;
}
