/*
 * Lists Italian given names and bynames, 30 and 5 for each gender, for ScreenNames to make bot
 * names from.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesItalian() : FakePlayerNameCollection("Italian")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            57,
            "Alba Bianca Carla Daria Elena Flavia Gina Ilaria Laura Marta Nina Paola Rita Sara Teresa "
                + "Viola Anna Chiara Elisa Franca Giulia Irene Lucia Maria Nadia Piera Rosa Silvia Tina Vanda",
            "Zia Nonna Bella Regina Dolce"
        );

    /// <summary>
    /// The first argument is 55 here but 57 for the female names, although both lists are equally
    /// long, so don't copy one call over the other.
    /// </summary>
    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            55,
            "Aldo Bruno Carlo Dario Enzo Fabio Gino Ivo Luca Marco Nino Paolo Renzo Sergio Tonio "
                + "Ugo Vito Angelo Beppe Ciro Dino Elio Franco Guido Leo Mario Nico Piero Rocco Sandro",
            "Zio Nonno Asso Mastro Grande"
        );
}
