/*
 * Supplies the bots' name collections, the French one before the English, and sets how many bots
 * the first game has.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Tarot.App.BotNames;

/// <summary>The bots' screen names, French first.</summary>
public sealed class TarotFakePlayerNameProvider : FakePlayerNameProvider
{
    protected override int FtueBotCount => 4;

    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [new TarotFakePlayerNamesFrench(), new TarotFakePlayerNamesEnglish()];
}
