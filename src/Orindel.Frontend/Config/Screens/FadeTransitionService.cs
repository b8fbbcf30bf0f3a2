using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Config.Screens;

public sealed class FadeTransitionService(IUiSystem ui, UiCatalog views, TimeProvider time)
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
        if (--transitionCounter <= 0)
            Reset();
    }

    public int GetTransitionLengthInMs() => 250;

    public void Reset()
    {
        transitionCounter = 0;
        ui.Close(views.FadeTransitionScreen, UiCanvasList.Transitions);
    }
}
