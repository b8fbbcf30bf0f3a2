/*
 * Settles on opening whether this design shows, and while it does, passes the player's level to
 * the subclass's Refresh on each timer or profile update.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Shop.Buttons;

/// <summary>One of the two designs of the lobby's way to the wheels. A feature flag picks which one shows.</summary>
public abstract class SpinEntryWidget(bool forDealsClarity) : UiChildPresenter
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    protected abstract void Refresh(int level);

    protected override void OnBeforeOpen()
    {
        // The node shows when the flag equals forDealsClarity, so two widgets built with opposite
        // values never both show for the same flag value.
        Node.Active = Flags.GetFlag(FeatureFlag.DealsClarityEnabled) == forDealsClarity;
        if (!Node.Active)
            return;

        Bus.Subscribe<TimerMessages.Updated>(_ => Refresh(Profiles.MyPublicProfile.Level), this);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(
            message => Refresh(message.MyPublicProfile.Level),
            this
        );
        // The subscriptions only report later changes, so the first state needs its own call.
        Refresh(Profiles.MyPublicProfile.Level);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);
}
