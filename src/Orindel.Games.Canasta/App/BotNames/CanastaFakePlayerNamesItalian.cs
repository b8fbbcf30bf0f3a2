/*
 * Supplies the Italian bot names, female and male, by handing ScreenNames a number, a
 * space-separated list of first names and a list of gendered titles or adjectives. The numbers
 * differ, 57 for the female names and 56 for the male, so neither can be taken from the other.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Canasta.App.BotNames;

internal sealed class CanastaFakePlayerNamesItalian() : FakePlayerNameCollection("Italian")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            57,
            "Anna Bianca Carla Daniela Elena Franca Giulia Ida Laura Maria Nadia Ornella Paola Rita Silvia Teresa Vittoria Agnese Beatrice Chiara Donatella Emma Federica Gina Ilaria Lucia Marta Nicoletta Pina Rosa",
            "Nonna Zia Signora Dolce Bella"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            56,
            "Antonio Bruno Carlo Davide Enzo Franco Giorgio Ivo Luigi Mario Nino Oreste Paolo Renato Sandro Tommaso Vittorio Alberto Beppe Cesare Dario Ennio Fabio Gino Lino Marco Nello Piero Rocco Sergio",
            "Nonno Zio Signore Vecchio Capitano"
        );
}
