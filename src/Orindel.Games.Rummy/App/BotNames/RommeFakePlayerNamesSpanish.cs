/*
 * Lists Spanish given names and bynames, 30 and 5 for each gender, for ScreenNames to make bot
 * names from.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesSpanish() : FakePlayerNameCollection("Spanish")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Ana Blanca Carmen Dolores Elena Fátima Gloria Inés Julia Lola Marta Nuria Olga Pilar Rocío "
                + "Sofía Teresa Vera Alba Belén Clara Eva Irene Laura Maite Nieves Paloma Rosa Sara Tere",
            "Tia Abuela Reina Linda Dulce"
        );

    /// <summary>
    /// No given name occurs twice in this list. Check that when adding one, since the list is one
    /// long string and nothing here would report a repeat.
    /// </summary>
    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Alberto Bruno Carlos Diego Emilio Félix Gonzalo Hugo Iván Javier Luis Manolo Nacho Oscar Paco "
                + "Rafa Sergio Tomás Vicente Andrés Chema David Enrique Fran Jorge Lucas Mateo Pablo Raúl Santi",
            "Tio Abuelo Don Rey Gran"
        );
}
