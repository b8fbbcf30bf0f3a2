/*
 * Lets the player change name and avatar, with the avatars spread over tabs. FillAvatarList only
 * selects the tab that fits the current avatar; the list itself is built in OnGenderTabChanged,
 * the handler of the tab bar's change event. The base class provides the list and the two save
 * steps.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Account.Linking;
using Orindel.Shared.Profile;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>The version with a tab for each gender, and one for the social network's picture.</summary>
public sealed class EditPlayerProfilePopupPresenter : EditProfilePresenterBase
{
    /// <summary>
    /// The other tab ids are AvatarGenderEnum values cast to int, so this one must differ from
    /// those used as tabs.
    /// </summary>
    public const int SocialTabId = 3;

    public required TabBar GenderTabBar { get; init; }
    public required GenericButton CancelButton { get; init; }
    public required GenericButton SignInWithFacebookButton { get; init; }
    public required Node NoSocialConnectionContainer { get; init; }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        CancelButton.Clicked += Close;
        SignInWithFacebookButton.Clicked += () => Linking.ToggleFacebook(Firebase);
        GenderTabBar.ActiveTabChanged += OnGenderTabChanged;
    }

    protected override async Task<bool> Save()
    {
        // Awaited first, so the name is not saved if this throws. The returned result is that of
        // the name.
        await SaveAvatar();
        return await SaveName();
    }

    protected override void FillAvatarList()
    {
        var gender = GameAvatars.GetAvatarGender(Me.Avatar);

        // Every newcomer's picture is on no tab, and they should not face an empty list.
        var tab = (int)(gender == AvatarGenderEnum.None ? AvatarGenderEnum.Male : gender);
        // An external picture takes precedence over the gender and leads to the social tab.
        GenderTabBar.Select(AvatarService.IsAvatarExternal(Me.Avatar) ? SocialTabId : tab);
    }

    /// <summary>
    /// Linking can change which social pictures exist, so the open tab is built again.
    /// </summary>
    protected override void OnAccountLinkStatusChanged() => OnGenderTabChanged(GenderTabBar.ActiveTabId);

    private void OnGenderTabChanged(int tab)
    {
        AvatarList.Content.DestroyChildren();
        RewindList();
        var pictures = AvatarService.GetAvailableSocialAvatars();
        // The prompt to sign in shows only on the social tab, and only while it has no pictures to
        // offer.
        NoSocialConnectionContainer.Active = tab == SocialTabId && pictures.Count == 0;
        if (tab != SocialTabId)
        {
            GameAvatars.GetAvatarIds((AvatarGenderEnum)tab).ForEach(id => AddAvatar(id));
            return;
        }

        // Social pictures use their address as the avatar id and also pass the provider, which the
        // game's own avatars above go without.
        foreach (var (provider, address) in pictures)
            AddAvatar(address, provider);
    }
}
