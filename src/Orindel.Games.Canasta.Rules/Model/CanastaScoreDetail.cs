namespace Orindel.Games.Canasta.Rules.Model;

/// <summary>One side's score of a round. The deadwood is carried positive and subtracted.</summary>
public sealed class CanastaScoreDetail
{
    public int RedThreesScore { get; set; }
    public int MeldScore { get; set; }
    public int GoingOutScore { get; set; }
    public int DeadwoodScore { get; set; }
    public int NaturalCanastaScore { get; set; }
    public int MixedCanastaScore { get; set; }

    [Newtonsoft.Json.JsonIgnore]
    public int TotalScore =>
        RedThreesScore + MeldScore + GoingOutScore + NaturalCanastaScore + MixedCanastaScore - DeadwoodScore;
}
