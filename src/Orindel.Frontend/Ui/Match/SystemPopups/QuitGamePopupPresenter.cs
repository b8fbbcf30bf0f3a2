/*
 * Asks for confirmation before the game quits. Cancel and the back button only close the popup,
 * while confirming closes it, saves the preferences and then quits.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

public sealed class QuitGamePopupPresenter : UiPresenter
{
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += () => Quit().Forget();
        CancelButton.Clicked += Close;
    }

    private async Task Quit()
    {
        Close();
        // Preferences are saved only once they are initialized, and the save is awaited so that
        // quitting does not overtake it.
        if (Prefs.IsInitialized)
            await Prefs.Save();
        App.QuitGame();
    }
}
