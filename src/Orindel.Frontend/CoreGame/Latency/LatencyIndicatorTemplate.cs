/*
 * Builds the waiting pill, which lets clicks through and carries the presenter that shows and
 * hides it.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.CoreGame.Latency;

public static class LatencyIndicatorTemplate
{
    public static Node Build() =>
        Pill(Spinner().Size(44), Small("CoreGame.WaitingForServer"))
            .Named("LatencyIndicator")
            .ClickThrough()
            .With(new LatencyIndicatorPresenter());
}
