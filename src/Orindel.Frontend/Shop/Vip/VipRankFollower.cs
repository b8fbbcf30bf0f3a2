using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Ranks;

namespace Orindel.Frontend.Shop.Vip;

/// <summary>A widget that follows the player's VIP rank while its view is open.</summary>
public abstract class VipRankFollower : UiChildPresenter
{
    [Inject]
    protected IVipRankService Vip { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    protected abstract void Refresh();

    protected override void OnBeforeOpen()
    {
        Refresh();
        Bus.Subscribe<VipRankMessages.VipRankUpdated>(_ => Refresh(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);
}
