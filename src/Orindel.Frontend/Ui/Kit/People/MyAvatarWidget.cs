/*
 * Shows the player's own avatar from the profile service as the view opens, then redraws it on
 * profile update messages until the view closes. Both paths end in UpdateAvatar, so the picture,
 * level, region and optional frame change together.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Kit.People;

/// <summary>The player's own avatar, which follows their profile while its view is open.</summary>
public sealed class MyAvatarWidget : AvatarWidget
{
    public AvatarFrameWidget? MyAvatarFrameWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        UpdateAvatar(Profiles.MyPublicProfile);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(
            message => UpdateAvatar(message.MyPublicProfile),
            this
        );
    }

    /// <summary>
    /// Ends the subscription made in OnBeforeOpen, which is registered under this widget; otherwise
    /// a closed view would go on redrawing.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void UpdateAvatar(PublicProfile profile)
    {
        SetAvatar(profile.Avatar, profile.Level, profile.Region);
        MyAvatarFrameWidget?.SetAvatarFrame(profile);
    }
}
