using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Tarot.App.BotNames;

/// <summary>The bots' screen names, French first.</summary>
public sealed class TarotFakePlayerNameProvider : FakePlayerNameProvider
{
    public override List<string> GetFtueBotNameLocaKeys() =>
        [
            "CoreGame.Ftue.BotNameFemale1",
            "CoreGame.Ftue.BotNameMale1",
            "CoreGame.Ftue.BotNameFemale2",
            "CoreGame.Ftue.BotNameMale2",
        ];

    protected override List<FakePlayerNameCollection> ProvideFakePlayerNameCollections() =>
        [new TarotFakePlayerNamesFrench(), new TarotFakePlayerNamesEnglish()];
}
