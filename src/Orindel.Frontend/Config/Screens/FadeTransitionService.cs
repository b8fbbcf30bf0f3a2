using System.Collections;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Config.Screens;

public sealed class FadeTransitionService(IUiSystem ui, UiCatalog views, TimeProvider time, Stage stage)
    : IFadeTransitionService,
        IInitializable
{
    private int transitionCounter;

    public void Initialize() => ui.Preload(views.FadeTransitionScreen, UiCanvasList.Transitions);

    public void StartTransition()
    {
        transitionCounter++;
        ui.Open(views.FadeTransitionScreen, UiCanvasList.Transitions);
    }

    public Task StartTransitionAsync()
    {
        StartTransition();
        return Task.Delay(TimeSpan.FromMilliseconds(GetTransitionLengthInMs()), time);
    }

    public void StopTransition()
    {
        if (--transitionCounter > 0)
            return;

        transitionCounter = 0;
        stage.Routines.Start(LiftOnceDrawn());
    }

    public int GetTransitionLengthInMs() => 250;

    public void Reset()
    {
        transitionCounter = 0;
        ui.Close(views.FadeTransitionScreen, UiCanvasList.Transitions);
    }

    /// <summary>
    /// What was opened under the cover is drawn once while the cover still hides it, so that its pictures are painted
    /// there and not in the first frames that the player sees through the fading cover.
    /// </summary>
    private IEnumerator LiftOnceDrawn()
    {
        yield return Wait.EndOfFrame;
        if (transitionCounter == 0)
            ui.Close(views.FadeTransitionScreen, UiCanvasList.Transitions);
    }
}
