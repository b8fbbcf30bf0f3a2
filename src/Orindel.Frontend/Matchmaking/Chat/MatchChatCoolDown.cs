using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Matchmaking.Chat;

public enum CoolDownType
{
    None,
    Basic,

    /// <summary>Starts at nothing, and grows while messages keep coming.</summary>
    Growing,
}

/// <summary>Limits how often the local player may chat.</summary>
public sealed class MatchChatCoolDown(CoolDownType coolDownType, int coolDownInSeconds)
{
    private Tweener tweens = null!;
    private Action? changed;
    private bool isRunning;
    private int factor;
    private DateTime lastFinished;

    public bool IsCoolingDown => isRunning && coolDownType != CoolDownType.None;

    public void Initialize(Tweener tweener, Action onChanged)
    {
        (tweens, changed) = (tweener, onChanged);
        lastFinished = DateTimeExt.UtcServer.AddSeconds(-2 * coolDownInSeconds);
    }

    /// <summary>Whether a message may be sent now. If so, it holds back those that follow.</summary>
    public bool TryStartCoolDown()
    {
        if (coolDownInSeconds == 0)
            return true;
        if (IsCoolingDown)
            return false;

        isRunning = true;
        tweens.Delay(NextPeriod(), Finish);
        changed?.Invoke();
        return true;
    }

    private int NextPeriod()
    {
        if (coolDownType != CoolDownType.Growing)
            return coolDownType == CoolDownType.Basic ? coolDownInSeconds : 0;

        factor = (DateTimeExt.UtcServer - lastFinished).TotalSeconds < coolDownInSeconds ? factor + 1 : 0;
        return coolDownInSeconds * factor;
    }

    private void Finish()
    {
        lastFinished = DateTimeExt.UtcServer;
        isRunning = false;
        changed?.Invoke();
    }
}
