/*
 * Supplies the English bot names as two word lists a gender, first names and backgammon-flavoured
 * words, which ScreenNames turns into the list returned.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Backgammon.App.BotNames;

internal sealed class BackgammonFakePlayerNamesEnglish() : FakePlayerNameCollection("English")
{
    /// <summary>
    /// The space that ends the first literal keeps "Opal" and "Pam" apart; without it the two would
    /// join into one word.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Alice Bonnie Cora Diane Erin Flora Gwen Heidi Ivy Joan Kelly Laura Mabel Nora Opal "
                + "Pam Ruth Stella Tina Vera Wanda Ava Bess Chloe Dora Eve Freya Greta Hope Jade",
            "Dice Lady Doubles Belle Lucky"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Arthur Ben Clive Dean Eric Felix Gordon Hugh Isaac Jim Ken Lou Max Nick Owen "
                + "Paul Roy Sam Ted Victor Wade Adam Brett Colin Dale Evan Finn Grant Hal Jay",
            "Cube Doubles Pips Gammon Racer"
        );
}
