/*
 * Builds template samples of the first mission's screens and of two pieces of the winter theme,
 * without driving the whole app. Mission registers the UI kit and mission modules, answers the
 * other services they ask for through Canned, and then opens the presenter and hands it its data.
 * Winter has no presenter: it loads one part of the skin and adds the built node to an overlay.
 */
using System.Reflection;
using Autofac;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Gallery.Samples;

public sealed class ConfigSamples : ISampleSet
{
    /// <summary>
    /// The popups get their count of finished games twice, as an argument for the service and
    /// inside their data, and the two have to agree: 3 of 5, then 5 of 5.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            Mission(
                "FtueMissionPopup",
                FtueMissionTemplates.ProgressPopup,
                3,
                new FtueMissionPopupUiData(() => { }, () => { }, 3, 5, false)
            ),
            Mission(
                "FtueMissionPopup.Complete",
                FtueMissionTemplates.ProgressPopup,
                5,
                new FtueMissionPopupUiData(() => { }, null, 5, 5, true)
            ),
            Mission(
                "FtueMissionGrantingScreen",
                FtueMissionTemplates.GrantingScreen,
                5,
                new FtueMissionGrantingScreenUiData(null)
            ),
            Winter("Theme.WinterBackdrop", skin => skin.ThemeContainer[0].PrefabReference, Backdrops.Lobby),
            Winter("Theme.WinterTable", skin => skin.TableDecorationByPlayers[3]!, TableTheme.Of(1).Table),
        ];

    /// <summary>
    /// The name serves both as the sample's name and as that of the view definition that the
    /// presenter is initialised with.
    /// </summary>
    private static TemplateSample Mission(string name, Func<Node> template, int games, IUiData data) =>
        new(name, template)
        {
            Settle = 2.5f,
            Install = builder =>
            {
                var reward = new PackDefinition { CreditItems = [new() { Id = ItemConstants.SC, Amount = 1_500 }] };
                builder.RegisterModule<UiKitInstaller>().RegisterModule<FtueMissionInstaller>();
                builder.RegisterService<GameConfig>();
                builder.RegisterInstance(Canned.Answering<IFeatureFlagsService>(true));
                builder.RegisterInstance(
                    Canned.Answering<IInventoryService>(new List<Item> { new(ItemConstants.FtueMission5, 1) })
                );
                // Whatever the scaling service is asked, it hands back this one pack of 1,500.
                builder.RegisterInstance(Canned.Answering<IEcoScalingService>(reward));
                builder.RegisterInstance(Canned.Answering<IShopService>(null));
                builder.RegisterInstance(Canned.Answering<IAudioService>(null));
            },
            SetUp = (host, tree) =>
            {
                // The service knows the count before the presenter is set up, so anything the
                // presenter asks it for already fits the data that follows.
                host.Resolve<FtueMissionService>().SetAmountFinishedGames(games);
                tree.Require<UiPresenter>().Init(new UiViewDefinition(name));
                tree.Require<UiPresenter>().ExecuteStateTrigger(UiPresenter.StateTrigger.Open);
                tree.Require<UiPresenter>().SetUiData(data);
            },
        };

    /// <summary>
    /// The part is picked from a fresh skin when the sample is set up, and the load yields a
    /// function that builds the node, not the node itself.
    /// </summary>
    private static TemplateSample Winter(string name, Func<AppThemeSkin, AssetReference> part, Sprite backdrop) =>
        new(name, () => Overlay())
        {
            Backdrop = backdrop,
            Settle = 6,
            SetUp = (host, tree) =>
                host.Resolve<AssetLibrary>()
                    .LoadAsync<ThemePart>(part(WinterSkin.Create()))
                    .OnDone(build => tree.Add(build!())),
        };

    /// <summary>A service that gives one answer to everything: no game of this gallery has the mission.</summary>
    private class Canned : DispatchProxy
    {
        /// <summary>
        /// Filled in after creation, because DispatchProxy makes its instances through a
        /// constructor without parameters.
        /// </summary>
        private object? answer;

        /// <summary>
        /// T has to be an interface, as DispatchProxy requires. The object it creates implements T
        /// and derives from Canned, which is why Canned cannot be sealed and why the cast goes
        /// through object.
        /// </summary>
        public static T Answering<T>(object? answer)
            where T : class
        {
            var service = Create<T, Canned>();
            ((Canned)(object)service).answer = answer;
            return service;
        }

        /// <summary>
        /// The one answer has to fit the return type of each member that is really called: true
        /// suits a bool, but a member returning a string would fail on the cast.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => answer;
    }
}
