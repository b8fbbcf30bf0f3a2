using Autofac;
using Orindel.Art;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Kit;

public sealed class UiKitInstaller : Module
{
    private static readonly UiAtlasCatalog Paths = new();

    // Made once, as the asset library outlives a reload and would otherwise gather copies.
    private static readonly List<SpriteAtlas> Atlases =
    [
        .. Paths
            .GetItemAtlasPathList()
            .Append(Paths.StickerAlbumPath)
            .Select(path => new SpriteAtlas(path, Atlas.Find)),
    ];

    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<UiCatalog>().IfNotRegistered(typeof(UiCatalog));
        builder.RegisterInstance(Paths);
        builder.RegisterService<UiItemsCatalog>();
        builder.RegisterService<FlyingRewardsService>();
        builder.RegisterBuildCallback(scope => Atlases.ForEach(scope.Resolve<AssetLibrary>().Add));
        // A level that unlocks a feature shows its screen between a match's end and the lobby.
        builder.AddEntry<TestPopup>(
            new TestPopup<FeatureUnlockScreenPresenter>(
                "FeatureUnlock",
                TestPopupPositions.FeatureUnlock,
                screen => screen.CloseButton
            )
        );
    }
}
