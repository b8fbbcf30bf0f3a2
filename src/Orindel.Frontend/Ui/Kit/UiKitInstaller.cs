using Autofac;
using Orindel.Art;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;

namespace Orindel.Frontend.Ui.Kit;

public sealed class UiKitInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<UiCatalog>().IfNotRegistered(typeof(UiCatalog));
        builder.RegisterService<UiAtlasCatalog>();
        builder.RegisterService<UiItemsCatalog>();
        builder.RegisterService<FlyingRewardsService>();
        builder.RegisterBuildCallback(scope =>
            AddAtlases(scope.Resolve<AssetLibrary>(), scope.Resolve<UiAtlasCatalog>())
        );
    }

    private static void AddAtlases(AssetLibrary assets, UiAtlasCatalog atlases)
    {
        foreach (var path in atlases.GetItemAtlasPathList().Append(atlases.StickerAlbumPath))
            assets.Add(new SpriteAtlas(path, Atlas.Find));
    }
}
