namespace Orindel.Games.Backgammon.Table.RoundEnd;

/// <summary>The badge of a loser who had staked all they had on the match.</summary>
public sealed class BackgammonAllInWidget : Component
{
    public static Node Build() =>
        Pill(Palette.Berry, Small("Backgammon.RoundEnd.AllInBadge"))
            .Pad(16, 4)
            .At(0, -76)
            .Named("AllInBadge")
            .With(new BackgammonAllInWidget());
}
