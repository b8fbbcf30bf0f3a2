using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// A pile on the table. Hands are numbered from the local player's, which is 0; melds share one numbering for both
/// teams, and a team's red threes lie on the meld pile -2 (ours) or -1 (theirs).
/// </summary>
public class CanastaPileView : PileView<CanastaPileType, CanastaCardView, CanastaSuit, CanastaRank>, ICanastaPile
{
    public const int OwnRedThrees = -2;
    public const int TheirRedThrees = -1;

    public CanastaPileType Type => TypeId;
    public int Index => PileIndex;

    public override string ToString() => $"{Type} ({Index})";
}

public sealed class CanastaPileLayouterStack : PileLayouterStack<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterDiscard : PileLayouterDiscard<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterHorizontal : PileLayouterHorizontal<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterFan : PileLayouterFan<CanastaCardView, CanastaSuit, CanastaRank>;

public sealed class CanastaPileLayouterOrigin : PileLayouterOrigin<CanastaCardView, CanastaSuit, CanastaRank>;

/// <summary>A meld on the table, and the side it belongs to as the local player sees it.</summary>
public sealed class CanastaMeldPileView : CanastaPileView
{
    public Model.CanastaTeamMembership TeamMembership { get; set; } = Model.CanastaTeamMembership.Undefined;
}
