/*
 * Lists German given names and bynames, 30 and 5 for each gender, for ScreenNames to make bot
 * names from.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesGerman() : FakePlayerNameCollection("German")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            59,
            "Anke Bärbel Conny Doris Elke Frieda Gabi Heike Inge Jutta Karin Lotte Moni Nele Petra "
                + "Rosi Sabine Tanja Ulla Vroni Anna Birgit Erika Gisela Hanna Ilse Katrin Lena Marta Susi",
            "Oma Tante Flotte Liebe Herz"
        );

    /// <summary>
    /// The arguments are positional strings of the same type: given names come before bynames, and
    /// swapping them would still compile. Keep the space that ends the first literal, or Paul and
    /// Rudi merge.
    /// </summary>
    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            59,
            "Achim Bernd Dieter Emil Fritz Gerd Horst Ingo Jürgen Klaus Lutz Manni Norbert Otto Paul "
                + "Rudi Sepp Theo Uwe Volker Werner Axel Bodo Franz Günter Heinz Jens Kurt Max Ralf",
            "Opa Onkel Wilder Meister Pik"
        );
}
