/*
 * Supplies the bot names for Canasta: three localisation keys for the bots of the FTUE, and four
 * name collections, one each for English, German, French and Italian.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Canasta.App.BotNames;

public sealed class CanastaFakePlayerNameProvider : FakePlayerNameProvider
{
    public override List<string> GetFtueBotNameLocaKeys() =>
        ["CoreGame.Ftue.BotNameFemale1", "CoreGame.Ftue.BotNameMale1", "CoreGame.Ftue.BotNameFemale2"];

    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [
            new CanastaFakePlayerNamesEnglish(),
            new CanastaFakePlayerNamesGerman(),
            new CanastaFakePlayerNamesFrench(),
            new CanastaFakePlayerNamesItalian(),
        ];
}
