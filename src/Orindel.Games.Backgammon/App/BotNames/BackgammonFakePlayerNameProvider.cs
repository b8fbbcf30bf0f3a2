using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Backgammon.App.BotNames;

/// <summary>English names first, so a language without its own list gets them.</summary>
public sealed class BackgammonFakePlayerNameProvider : FakePlayerNameProvider
{
    public override List<string> GetFtueBotNameLocaKeys() =>
        ["CoreGame.Ftue.BotNameFemale1", "CoreGame.Ftue.BotNameMale1", "CoreGame.Ftue.BotNameFemale2"];

    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [new BackgammonFakePlayerNamesEnglish(), new BackgammonFakePlayerNamesGerman()];
}
