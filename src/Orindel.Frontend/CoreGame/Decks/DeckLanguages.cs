/*
 * Converts a language to court letters and back. Only German and French have letters of their own
 * here: any other language, or null, gives English, so converting such a language there and back
 * ends in English.
 */
using Orindel.Art.Cards;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Which letters the court cards carry in which language.</summary>
public static class DeckLanguages
{
    public static CourtLetters LettersOf(LanguageId? language) =>
        language switch
        {
            LanguageId.German => CourtLetters.German,
            LanguageId.French => CourtLetters.French,
            _ => CourtLetters.English,
        };

    public static LanguageId LanguageOf(CourtLetters letters) =>
        letters switch
        {
            CourtLetters.German => LanguageId.German,
            CourtLetters.French => LanguageId.French,
            _ => LanguageId.English,
        };
}
