/*
 * Supplies the French bot names, female and male, by handing ScreenNames a number, a
 * space-separated list of first names and a list of titles or adjectives. Words such as Madame and
 * Vieux agree in gender with the first names beside them, so they cannot move between the methods.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Canasta.App.BotNames;

internal sealed class CanastaFakePlayerNamesFrench() : FakePlayerNameCollection("French")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Amélie Brigitte Céline Denise Élise Françoise Gisèle Hélène Irène Jeanne Lucie Madeleine Nadine Odette Paulette Renée Simone Thérèse Yvette Andrée Béatrice Colette Danielle Éliane Fabienne Geneviève Huguette Isabelle Josette Louise",
            "Mamie Tata Madame Douce Belle"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "André Bernard Claude Didier Émile François Gérard Henri Jacques Louis Marcel Noël Olivier Pierre René Serge Thierry Yves Alain Bruno Charles Daniel Étienne Fernand Gilbert Hubert Jean Lucien Maurice Paul",
            "Papi Tonton Monsieur Vieux Capitaine"
        );
}
