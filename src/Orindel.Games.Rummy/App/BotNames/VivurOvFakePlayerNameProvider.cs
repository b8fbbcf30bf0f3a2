/*
 * Limits the US game's bots to English names, from the collection German rummy also uses.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

public sealed class VivurOvFakePlayerNameProvider : RummyFakePlayerNameProvider
{
    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [new RommeFakePlayerNamesEnglish()];
}
