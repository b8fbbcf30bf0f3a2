/*
 * Shows one avatar that can be picked from a list. Init sets what it stands for and requests the
 * picture, which appears once the service delivers it. A click only reports the id and source
 * through OnSelectAvatar; the mark changes when SetSelected is called.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Profile.PlayerAvatars;

namespace Orindel.Frontend.Ui.Account.EditProfile;

public sealed class EditPlayerProfilePopupAvatarListItem : Component
{
    public required GenericButton Button { get; init; }
    public required Image Image { get; init; }
    public required Node SelectedContainer { get; init; }
    public required Node DeselectedContainer { get; init; }

    public Action<string, string?>? OnSelectAvatar { get; set; }
    public string AvatarId { get; private set; } = "";

    /// <summary>The sign-in provider whose picture this is; null for the game's own.</summary>
    public string? AvatarSource { get; private set; }

    [Inject]
    private IPlayerAvatarService Pictures { get; set; } = null!;

    public void Init(string avatarId, string? avatarSource, bool isSelected)
    {
        (AvatarId, AvatarSource, Node.Name) = (avatarId, avatarSource, avatarSource ?? avatarId);
        SetSelected(isSelected);
        // Keeps the image invisible while loading, so a picture from an earlier Init does not show
        // under the new id.
        Image.Alpha = 0;
        Pictures.GetAvatarSprite(
            avatarId,
            (sprite, _) =>
            {
                // The answer may come late. It is dropped if Init has since set another id or the
                // item is destroyed, and without a sprite the image stays invisible.
                if (sprite is not null && AvatarId == avatarId && !IsDestroyed)
                    (Image.Sprite, Image.Alpha) = (sprite, 1);
            }
        );
    }

    public void SetSelected(bool isSelected) =>
        (SelectedContainer.Active, DeselectedContainer.Active) = (isSelected, !isSelected);

    protected override void OnCreated() => Button.Clicked += () => OnSelectAvatar?.Invoke(AvatarId, AvatarSource);
}
