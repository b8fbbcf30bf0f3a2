/*
 * Supplies the English bot names, female and male, by handing ScreenNames a number, a
 * space-separated list of first names and a list of titles. The titles carry a gender, as in
 * Granny and Grandpa, so each list belongs with its own method.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Canasta.App.BotNames;

internal sealed class CanastaFakePlayerNamesEnglish() : FakePlayerNameCollection("English")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Alice Bonnie Cathy Delia Emma Flora Gwen Helen Ivy Joan Kitty Lucy Mabel Nora Opal Pearl Ruby Susan Tilly Vera Wilma Agnes Bella Connie Dot Elsie Frances Gloria Hattie Joy",
            "Granny Lady Sweet Aunt Merry"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Arthur Bert Clive Dennis Ernie Fred George Harold Ivan Jim Ken Leo Martin Ned Owen Percy Roy Sam Ted Victor Walter Albert Barry Cliff Don Eric Frank Gus Hugh Jake",
            "Grandpa Sir Lucky Uncle Jolly"
        );
}
