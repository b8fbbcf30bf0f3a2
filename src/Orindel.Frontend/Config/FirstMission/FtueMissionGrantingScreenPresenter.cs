using Fsm.V1;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Config.FirstMission;

/// <summary>Credits the mission's reward, flies its items away a second apart, and closes.</summary>
public sealed class FtueMissionGrantingScreenPresenter : UiPresenter<FtueMissionGrantingScreenUiData>
{
    private const float SecondsToLinger = 2;

    public required ItemListWidget ItemListWidget { get; init; }
    public required GenericButton CollectButton { get; init; }

    [Inject]
    private FtueMissionService Mission { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded() => CollectButton.Clicked += () => Collect().Forget();

    protected override void OnSetUiData()
    {
        CollectButton.Interactable = CollectButton.Node.Active = true;
        ItemListWidget.FillList(Mission.GetRewardItemsList());
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
    }

    protected override void OnClosed() => UiData?.OnContinueAction?.Invoke();

    private async Task Collect()
    {
        CollectButton.Interactable = CollectButton.Node.Active = false;
        if (await Mission.TryGrantFtueMissionReward())
        {
            FlyAwayAndClose();
            return;
        }

        Log.Error("Failed to grant FtueMission reward.");
        Close();
    }

    private void FlyAwayAndClose()
    {
        var sequence = Tweens.Sequence();
        foreach (var flight in ItemListWidget.ListItems.Select(box => box.FlyToTarget()))
            sequence.AppendCallback(() => Bus.Publish(flight)).AppendInterval(1);

        sequence.AppendInterval(SecondsToLinger).AppendCallback(Close).SetUnscaled().SetLink(Node);
    }
}
