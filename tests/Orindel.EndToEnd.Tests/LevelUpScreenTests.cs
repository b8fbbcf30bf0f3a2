using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;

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

    private static Node Title(HeadlessApp app) => app.Find<Label>(label => label.PlainText == "Level up!").Node;

    private static float Opacity(Node node)
    {
        var opacity = 1f;
        for (var at = node; at is not null; at = at.Parent)
            opacity *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
