/*
 * Supplies the German bot names, female and male, by handing ScreenNames a number, a
 * space-separated list of first names and a list of titles or adjectives. Forms such as Liebe and
 * Alter are gendered, so each list must stay with its own method.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Canasta.App.BotNames;

internal sealed class CanastaFakePlayerNamesGerman() : FakePlayerNameCollection("German")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            59,
            "Anna Berta Clara Doris Elke Frieda Gisela Hanna Ilse Jutta Karin Lotte Monika Nina Olga Petra Rosi Sabine Traudel Ute Vroni Waltraud Adele Brigitte Christa Dagmar Erika Gerda Heidi Inge",
            "Oma Tante Frau Liebe Fesche"
        );

    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            59,
            "Anton Bernd Claus Dieter Egon Fritz Gerd Horst Ingo Jochen Klaus Lothar Manfred Norbert Otto Paul Rudi Sepp Theo Uwe Volker Willi Alfred Bruno Conny Detlef Erich Gustav Hans Jupp",
            "Opa Onkel Herr Alter Kapitän"
        );
}
