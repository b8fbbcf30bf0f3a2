/*
 * Lists French given names and bynames, 30 and 5 for each gender, for ScreenNames to make bot
 * names from. RommeFakePlayerNameProvider is what brings them into German rummy.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesFrench() : FakePlayerNameCollection("French")
{
    /// <summary>
    /// Accents are part of the names, so the source must be saved in an encoding that keeps them,
    /// as with Gisèle or Zoé.
    /// </summary>
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Alice Brigitte Camille Denise Elise Fanny Gisèle Hélène Inès Julie Karine Léa Manon Nadine Odile "
                + "Pauline Rose Sylvie Thérèse Valérie Annie Chloé Emma Irène Jeanne Lucie Margot Nicole Sophie Zoé",
            "Tata Mamie Belle Reine Miss"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Alain Bruno Claude Denis Etienne Fabien Gilles Henri Jacques Kévin Louis Marcel Noël Olivier Pascal "
                + "René Serge Thierry Victor Yves André Didier Eric Gaston Hugo Jules Luc Michel Paul Rémi",
            "Papy Tonton Grand Roi Chef"
        );
}
