using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>A seat in which faces roll by until its player is found.</summary>
public sealed record MatchmakingSeat(AvatarWidget AvatarWidget, Label PlayerNameText, Animator Animator)
{
    public const string PlayerFound = "PlayerFound";

    public void SetFound(bool found) => Animator.SetBool(PlayerFound, found);

    public void Show(PublicProfile? profile)
    {
        SetFound(true);
        if (profile is null)
            return;

        AvatarWidget.SetProfile(profile);
        PlayerNameText.Text = profile.PlayerName;
    }
}
