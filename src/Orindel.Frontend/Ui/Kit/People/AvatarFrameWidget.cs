/*
 * Puts a player's avatar frame on an item icon. The overload for a profile and Init both end in
 * SetAvatarFrame with an id, where the choice between the worn and the default frame is made.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Kit.People;

public sealed class AvatarFrameWidget : UiChildPresenter
{
    public required ItemIconImage AvatarFrameImage { get; init; }

    [Inject]
    private IGameConfig Game { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    public void Init(string? avatarFrameId) => SetAvatarFrame(avatarFrameId);

    public void SetAvatarFrame(PublicProfile? publicProfile) =>
        SetAvatarFrame(publicProfile?.AvatarFrameInfo?.AvatarFrameId);

    /// <summary>
    /// A null or empty id, or a switched-off feature flag, gives the default frame of the current
    /// game. A missing profile or frame info arrives here as null and takes the same path.
    /// </summary>
    public void SetAvatarFrame(string? frameId) =>
        AvatarFrameImage.SetItem(
            !string.IsNullOrEmpty(frameId) && Flags.GetFlag(FeatureFlag.AvatarFramesEnabled)
                ? frameId
                : Game.GameId.ToDefaultAvatarFrameIconString()
        );
}
