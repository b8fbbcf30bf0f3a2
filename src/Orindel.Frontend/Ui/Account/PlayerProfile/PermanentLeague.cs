using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.PlayerProfile;

/// <summary>The league whose division stands for a player wherever their profile is shown.</summary>
internal static class PermanentLeague
{
    public const string Id = "Permanent";

    public static int DivisionOf(PublicProfile profile) => profile.LeagueDivision?.GetValueOrDefault(Id) ?? 0;
}
