using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Timing;

public sealed class TickService(IMessageBus bus, FrameTime time) : ITickService, ITickable
{
    private bool isRunning;
    private double nextUpdateEverySecond;

    public void StartTicking() => (isRunning, nextUpdateEverySecond) = (true, time.UnscaledNow);

    public void StopTicking() => isRunning = false;

    public void Tick()
    {
        if (!isRunning || time.UnscaledNow <= nextUpdateEverySecond)
            return;

        // Moved on first, so that a handler that throws does not make the tick fire in every frame.
        nextUpdateEverySecond = time.UnscaledNow + 1;
        bus.Publish(TickMessages.EverySecond.Instance);
    }
}
