using Orindel.Frontend.Ui.Match.Searching;

namespace Orindel.Games.Backgammon.App;

/// <summary>The prepared start positions that a test match may begin from.</summary>
public sealed class BackgammonFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() =>
        [
            "Board_Default",
            "Board_CloseToRegular",
            "Board_CloseToGammon",
            "Board_CloseToBackgammon",
            "Board_BothCanBearOff",
            "Board_DeadlockBearOff",
            "Board_EvenlyDistributed",
        ];
}
