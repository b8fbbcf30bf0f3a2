/*
 * Lists the names and the titles from which the shared ScreenNames helper makes the French
 * collection's female and male screen names. The English collection has a counterpart for each
 * name, so a change here may be wanted there too.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Tarot.App.BotNames;

internal sealed class TarotFakePlayerNamesFrench() : FakePlayerNameCollection("French")
{
    /// <summary>
    /// The accents are part of the names. Each piece but the last ends in a space to keep the
    /// joined names apart.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Amélie Brigitte Capucine Delphine Elodie Françoise Geneviève Hortense Isabelle Josette Laetitia Margaux "
                + "Nathalie Océane Perrine Romane Ségolène Tiphaine Véronique Yvette Agathe Clémence Eloïse Juliette "
                + "Louise Mathilde Noémie Solène Victoire Zélie",
            "Mamie Tata Reine Fée Belle"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Antoine Baptiste Cyril Damien Emile Florent Gaspard Hervé Jérôme Lucien Maxime Nicolas Octave Philippe "
                + "Quentin Romain Sébastien Théo Valentin Xavier Arnaud Benoît Clément Dominique Gérard Jean-Luc "
                + "Laurent Mathis Raphaël Yann",
            "Papy Tonton Roi Chef Petit"
        );
}
