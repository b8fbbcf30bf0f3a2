/*
 * Gives German rummy's bots names from six languages, creating the collections anew on each call.
 * A further language needs its own collection class and an entry here.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

public sealed class RommeFakePlayerNameProvider : RummyFakePlayerNameProvider
{
    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [
            new RommeFakePlayerNamesDutch(),
            new RommeFakePlayerNamesEnglish(),
            new RommeFakePlayerNamesFrench(),
            new RommeFakePlayerNamesGerman(),
            new RommeFakePlayerNamesItalian(),
            new RommeFakePlayerNamesSpanish(),
        ];
}
