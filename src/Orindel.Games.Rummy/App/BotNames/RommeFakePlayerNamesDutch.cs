/*
 * Lists Dutch given names and bynames, 30 and 5 for each gender, from which the inherited
 * ScreenNames makes the bots' names.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesDutch() : FakePlayerNameCollection("Dutch")
{
    /// <summary>
    /// The space after Petra separates the two joined literals; without it the list would hold
    /// PetraRoos in place of two names.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Anouk Bep Corrie Daphne Els Femke Greet Hanne Ilse Joke Karin Lieke Marijke Noor Petra "
                + "Roos Sanne Tineke Vera Wilma Anja Britt Eva Floor Gerda Ineke Janneke Loes Mieke Nel",
            "Tante Oma Lieve Juf Blije"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Arie Bas Cor Daan Erik Frits Gijs Henk Ivo Joop Kees Lars Maarten Niels Piet "
                + "Ruud Sjaak Teun Wim Bram Dirk Floris Geert Huub Jeroen Koen Luuk Mees Rik Stijn",
            "Ome Opa Grote Baas Snelle"
        );
}
