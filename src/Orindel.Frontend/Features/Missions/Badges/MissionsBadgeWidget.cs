using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions.Badges;

/// <summary>
/// A count on a way into missions, which follows the snapshot while it is shown. It sits above its badge, so that
/// hiding the badge does not end the following.
/// </summary>
public abstract class MissionsBadgeWidget : Component
{
    public required NotificationBadgeWidget NotificationContainer { get; init; }

    [Inject]
    protected IMissionsClientService Missions { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    public void Refresh()
    {
        NotificationContainer.Node.Active = false;
        Show(Missions.GetMissionsProgress());
    }

    protected abstract void Show(MissionsProgress progress);

    protected void ShowCount(int count)
    {
        NotificationContainer.Node.Active = count > 0;
        NotificationContainer.InitWithAmount(count);
    }

    protected void ShowExclamationMark()
    {
        NotificationContainer.Node.Active = true;
        NotificationContainer.InitWithExclamationMark();
    }

    protected static int CollectableTasks(DailyMissionsProgress daily) =>
        daily.DailyTasks.Count(task => task.IsCompleted() && !task.IsCollected);

    protected override void OnEnabled()
    {
        Bus.Subscribe<MissionsMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);
}
