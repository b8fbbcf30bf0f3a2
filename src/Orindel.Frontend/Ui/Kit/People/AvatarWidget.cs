using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Kit.People;

/// <summary>A player's picture, with level and region where the template has room for them.</summary>
public class AvatarWidget : UiChildPresenter
{
    private Color originalColor = Color.White;
    private int latestRequest;

    public required Image AvatarImage { get; init; }
    public Label? LevelText { get; init; }
    public RegionIndicatorWidget? RegionIndicatorWidget { get; init; }
    public bool IsSet => AvatarImage.Sprite is not null;

    [Inject]
    private IPlayerAvatarService Pictures { get; set; } = null!;

    public void SetAvatar(string? avatarId, int level = 0, string? playerRegion = null)
    {
        LevelText?.Text = level.GetFormattedNumber();
        RegionIndicatorWidget?.Node.Active = !string.IsNullOrEmpty(playerRegion);
        if (!string.IsNullOrEmpty(playerRegion))
            RegionIndicatorWidget?.Init(playerRegion);
        AvatarImage.Alpha = 0;

        var request = ++latestRequest;
        try
        {
            Pictures.GetAvatarSprite(avatarId, (sprite, _) => Apply(request, sprite));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>A player's picture, level and region, and their frame if this avatar has one.</summary>
    public void SetProfile(PublicProfile profile)
    {
        SetAvatar(profile.Avatar, profile.Level, profile.Region);
        Node.GetInChildren<AvatarFrameWidget>(includeInactive: true)?.SetAvatarFrame(profile);
    }

    protected override void OnCreated()
    {
        originalColor = AvatarImage.Color;
        AvatarImage.PreserveAspect = true;
        AvatarImage.Alpha = 0;
    }

    private void Apply(int request, Sprite? sprite)
    {
        // A download can arrive after the widget has moved on to another player.
        if (request == latestRequest && sprite is not null && !IsDestroyed)
            (AvatarImage.Sprite, AvatarImage.Color) = (sprite, originalColor);
    }
}
