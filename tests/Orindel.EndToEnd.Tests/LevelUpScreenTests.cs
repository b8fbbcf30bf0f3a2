using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests;

public sealed class LevelUpScreenTests
{
    // The chips fly to a counter that shows at the top of the screen, where the title hangs.
    [Fact]
    public void TheTitleMakesWayForTheChipCounterWhileTheRewardFlies()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 2 });
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().LevelUpScreen, UiCanvasList.Popups, new LevelUpScreenUiData(2, false));
        app.Wait(1.5);
        Assert.Equal(1, Opacity(Title(app)), 2);

        app.Click(app.Find<LevelUpScreenPresenter>().CloseButton);
        app.Wait(0.6);
        Assert.Equal(0, Opacity(Title(app)), 2);
    }

    // The Harbor shares its page of the lobby with the Porch, and the level that opens it must not show the Porch; in
    // the games that deal their own deck on their tiles, it must not show the shared rummy cards either.
    [Theory]
    [InlineData(GameId.VivurOv, LanguageId.English, "Harbor")]
    [InlineData(GameId.Romme, LanguageId.German, "Hafen")]
    [InlineData(GameId.Skat, LanguageId.German, "Hafen")]
    [InlineData(GameId.MauMau, LanguageId.English, "Harbor")]
    [InlineData(GameId.Tarot, LanguageId.French, "Port")]
    [InlineData(GameId.Spades, LanguageId.English, "Harbor")]
    [InlineData(GameId.Canasta, LanguageId.German, "Hafen")]
    public void ATableOpenedByALevelShowsThePictureOfItsTileInTheLobby(GameId game, LanguageId language, string harbor)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = game, Language = language },
            new Veteran { Level = 3 }
        );
        var tile = app.Find<HomeScreenTableItemView>(view =>
            view.TableNameText?.PlainText == harbor && view.Node.ActiveInHierarchy
        );
        var inLobby = tile.TableFlavorIcon!.GetIconImage().Sprite;

        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().LevelUpScreen, UiCanvasList.Popups, new LevelUpScreenUiData(3, false));
        var row = app.Find<UnlockItemWidget>(unlock => unlock.NameText.PlainText == harbor);
        app.Wait(0.5);

        Assert.NotNull(inLobby);
        Assert.Same(inLobby, row.ItemIconImage.GetIconImage().Sprite);
    }

    private static Node Title(HeadlessApp app) => app.Find<Label>(label => label.PlainText == "Level up!").Node;

    private static float Opacity(Node node)
    {
        var opacity = 1f;
        for (var at = node; at is not null; at = at.Parent)
            opacity *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
