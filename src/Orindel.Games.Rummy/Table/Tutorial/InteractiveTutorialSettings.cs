namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>The ids that the server's scripted deal gives the cards of the lessons.</summary>
public static class InteractiveTutorialSettings
{
    public const int Joker = 0;
    public const int DiamondsNine = 13;
    public const int SpadesEight = 16;
    public const int ClubsJack = 29;
    public const int ClubsFour = 57;
}
