/*
 * Supplies the German bot names in the same form as the English ones: 29 first names and five
 * flavour words a gender, handed to ScreenNames.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Backgammon.App.BotNames;

internal sealed class BackgammonFakePlayerNamesGerman() : FakePlayerNameCollection("German")
{
    /// <summary>
    /// Words are separated by spaces alone, so a name added at the join of the two literals must
    /// keep the space after "Petra".
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            59,
            "Anke Birgit Carla Dagmar Elke Frieda Gabi Heike Ilse Jutta Karin Lotte Maren Nina Petra "
                + "Renate Sabine Tanja Ute Vroni Wiebke Astrid Britta Doris Erika Greta Hanna Inge Jana",
            "Würfel Pasch Glück Tante Omi"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            59,
            "Achim Bernd Dieter Egon Franz Günter Horst Ingo Jens Klaus Lutz Manfred Norbert Olaf Peter "
                + "Rainer Sven Thomas Uwe Volker Werner Alfred Bodo Detlef Erwin Fritz Gerd Heiko Jürgen",
            "Würfel Pasch Onkel Kapitän Zocker"
        );
}
