/*
 * Shares the two localisation keys for FTUE bot names between both games, female first.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

public abstract class RummyFakePlayerNameProvider : FakePlayerNameProvider
{
    public override List<string> GetFtueBotNameLocaKeys() =>
        ["CoreGame.Ftue.BotNameFemale", "CoreGame.Ftue.BotNameMale"];
}
