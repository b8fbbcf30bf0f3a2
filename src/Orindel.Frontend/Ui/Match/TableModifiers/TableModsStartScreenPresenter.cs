using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>The news that a modifier has begun. Confirming it turns the lobby to the modifier's table.</summary>
public sealed class TableModsStartScreenPresenter : TableModsInfoScreenPresenter
{
    protected override void OnLoaded()
    {
        base.OnLoaded();
        View.ConfirmButton.Clicked += () =>
            Bus.PublishOnMainThread(new TableModsMessages.TableModsStartScreenConfirmed(ChosenTableSetup!));
    }

    protected override void OnSetUiData()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.TableModStarted);
        base.OnSetUiData();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
    }
}
