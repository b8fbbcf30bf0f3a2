/*
 * Names the leagues; the text can differ from the constant, as Clubs shows.
 */
namespace Orindel.Shared.Features.Leagues;

public static class LeagueIds
{
    public const string Permanent = "Permanent";
    public const string PermanentNewEconomy = "PermanentNewEconomy";
    public const string Clubs = "ClubsLeagues";
}
