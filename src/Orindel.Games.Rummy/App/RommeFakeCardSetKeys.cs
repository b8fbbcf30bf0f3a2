using Orindel.Frontend.Ui.Match.Searching;

namespace Orindel.Games.Rummy.App;

public sealed class RommeFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() => ["Set_1_P0_Revealed", "Set_1_P0_Obfuscated", "Set_1_P1_Revealed", "Set_Deadlock"];
}
