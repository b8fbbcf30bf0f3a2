/*
 * Lists the names and the titles from which the shared ScreenNames helper makes the English
 * collection's female and male screen names. They mirror the French collection without accents,
 * with a few names and most titles changed.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Tarot.App.BotNames;

internal sealed class TarotFakePlayerNamesEnglish() : FakePlayerNameCollection("English")
{
    /// <summary>
    /// Names are parted by spaces, so a joined piece ends in one; without it Margaux and Nathalie
    /// would become one name.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Amelie Brigitte Capucine Delphine Elodie Francoise Genevieve Hortense Isabelle Josette Laetitia Margaux "
                + "Nathalie Oceane Perrine Romane Grace Tiphaine Veronique Yvette Agathe Clemence Eloise Juliette "
                + "Louise Mathilde Noemie Solene Victoria Zelie",
            "Granny Auntie Queen Fairy Lady"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Antoine Baptiste Cyril Damien Emile Florent Gaspard Herve Jerome Lucien Maxime Nicolas Octave Philippe "
                + "Quentin Romain Sebastien Theo Valentin Xavier Arnaud Benoit Clement Dominic Gerard Jean-Luc "
                + "Laurent Mathis Raphael Yann",
            "Grandpa Uncle King Boss Little"
        );
}
