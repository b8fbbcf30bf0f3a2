using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>
/// A page of the home screen's carousel. <see cref="AddTo"/> gets the carousel's way to add a page, and adds its tile
/// when there is something to show, then sets the tile up: it is injected once added.
/// </summary>
public sealed record CarouselTile(string Name, int Position, Action<Action<Node>> AddTo) : IListEntry;

/// <summary>The carousel's pages and their usual order: the league first, then an offer, the tournaments, the club.</summary>
public static class CarouselTiles
{
    public const string League = "League";
    public const string Offer = "Offer";
    public const string Tournaments = "Tournaments";
    public const string Clubs = "Clubs";

    public const int LeaguePosition = 100;
    public const int OfferPosition = 200;
    public const int TournamentsPosition = 300;
    public const int ClubsPosition = 400;

    /// <summary>The carousel of a game without clubs or a page of its own: league, offer and tournaments.</summary>
    public static readonly IReadOnlySet<string> LeagueOfferTournaments = new HashSet<string>([
        League,
        Offer,
        Tournaments,
    ]);
}
