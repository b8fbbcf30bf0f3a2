namespace Orindel.Frontend.Config.Timing;

/// <summary>Publishes <see cref="TickMessages.EverySecond"/>, from the end of the boot until a reload.</summary>
public interface ITickService
{
    void StartTicking();

    void StopTicking();
}
