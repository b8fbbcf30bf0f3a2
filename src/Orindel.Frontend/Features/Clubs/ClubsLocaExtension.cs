using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Features.Clubs;

public static class ClubsLocaExtension
{
    /// <summary>A club's name is stored as two word ids and perhaps a number, so that each player reads it in their language.</summary>
    public static string ToClubsName(this string? clubName, L10N l10N) =>
        clubName?.Split('_') is [var first, var second, .. var rest]
            ? string.Join(
                ' ',
                [l10N.GetText("Clubs.Name." + first), l10N.GetText("Clubs.Name." + second), .. rest.Take(1)]
            )
            : clubName ?? "";
}
