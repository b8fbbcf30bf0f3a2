/*
 * Shows a player's club in the profile popup by switching between three layers: coming soon,
 * joined and not joined. Init picks the layer from the feature flag, the clubs service and the
 * profile, and fills logo and name for a joined club. Taps are answered by a toast, and the button
 * takes them just while clubs are switched off.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public sealed class PlayerProfileClubsFeatureTile : Component
{
    /// <summary>
    /// These names select layers in ClubsStateLayerComp, so they must match the names its layers
    /// were built with.
    /// </summary>
    public const string ClubsComingSoonLayerName = "ComingSoon";
    public const string ClubJoinedLayerName = "ClubJoined";
    public const string ClubNotJoinedLayerName = "ClubNotJoined";

    /// <summary>
    /// Kept from Init because OnTap needs it later.
    /// </summary>
    private bool isOtherPlayersProfile;

    public required GenericButton ClubsFeatureButton { get; init; }
    public required Node InfoIcon { get; init; }
    public required ClubLogoWidget ClubLogoWidget { get; init; }
    public required Label ClubNameText { get; init; }
    public required LayerComposition ClubsStateLayerComp { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// The two flags are not opposites: the popup can show the player's own profile in view mode,
    /// and then both are true.
    /// </summary>
    public void Init(bool isOtherPlayersProfile, PublicProfile profile, bool isOwnProfile)
    {
        this.isOtherPlayersProfile = isOtherPlayersProfile;
        var isComingSoon = !Flags.GetFlag(FeatureFlag.ClubsEnabled);
        InfoIcon.Active = ClubsFeatureButton.Interactable = isComingSoon;
        if (isComingSoon)
        {
            ClubsStateLayerComp.SetActiveLayer(ClubsComingSoonLayerName);
            return;
        }

        // The player's own membership may come from the service or the profile, anyone else's from
        // the profile alone. The pattern also fails on a null ClubInfo, and an empty name or id
        // counts as no club.
        var hasJoined =
            (isOwnProfile && Clubs.HasClub())
            || profile is { IsHuman: true, ClubInfo: { ClubName.Length: > 0, ClubId.Length: > 0 } };
        ClubsStateLayerComp.SetActiveLayer(hasJoined ? ClubJoinedLayerName : ClubNotJoinedLayerName);
        if (!hasJoined)
            return;

        ClubLogoWidget.SetClubLogo(profile.ClubInfo.ClubLogo, small: false);
        ClubNameText.Text = profile.ClubInfo.ClubName.ToClubsName(L10N);
    }

    /// <summary>
    /// Subscribed here and not in Init, so that repeated Init calls don't add further handlers.
    /// </summary>
    protected override void OnCreated() => ClubsFeatureButton.Clicked += OnTap;

    private void OnTap()
    {
        if (!isOtherPlayersProfile)
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("Generic.ComingSoon")));
    }
}
