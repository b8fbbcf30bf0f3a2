using Orindel.Frontend.Ui.Match.Ending;

namespace Orindel.Games.MauMau.Table.Ending;

/// <summary>
/// The match end, where the league counts a seat's lead over the last: Mau Mau scores the cards left in hand as
/// penalties, so a winner finishes with 0.
/// </summary>
public sealed class MauMauMatchEndPopupPresenter(MatchEndPopupParts parts) : MatchEndPopupPresenter(parts)
{
    public static Node Build() => MatchEndPopupTemplate.Build(parts => new MauMauMatchEndPopupPresenter(parts));

    protected override int LeagueMatchPoints(IReadOnlyList<int> scores, int seat) =>
        Shared.Features.Leagues.LeagueMatchPoints.AboveLowest(scores, seat);
}
