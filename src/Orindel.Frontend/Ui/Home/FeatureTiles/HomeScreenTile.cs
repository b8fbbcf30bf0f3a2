/*
 * Gives its subclasses their tap and a common end to their subscriptions. OnCreated attaches OnTap
 * to the GenericButton it requires from the node, so a tile belongs on a pressable. Disabling
 * drops what was subscribed with the tile as owner, so subclasses subscribe in OnEnabled.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>A page of the home screen's carousel, which is one button.</summary>
public abstract class HomeScreenTile : Component
{
    protected const string Referrer = "FeatureTile";

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    protected abstract void OnTap();

    protected override void OnCreated() => Node.Require<GenericButton>().Clicked += OnTap;

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);
}
