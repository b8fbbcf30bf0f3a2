/*
 * Describes the two rummy games to the shared game design. Both pass the base class a callback
 * that fills their config from RummyTables, so they share ladder, flags and typical score and
 * differ in table type and event settings.
 */
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Server.GameDesign;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.Rules.Design;

internal sealed class VivurOvDesign()
    : StandardDesign<VivurOvConfig>(
        GameId.VivurOv,
        config => config.VivurOvTableGroups.Value = RummyTables.Groups<VivurOvTableDefinition>()
    ),
        IGameDesign
{
    public override int TypicalWinningScore => RummyTables.TypicalWin;

    /// <summary>
    /// Implemented explicitly, so it is reached only through IGameDesign.
    /// </summary>
    IReadOnlyDictionary<string, bool> IGameDesign.FeatureFlags => RummyTables.Flags;

    bool IGameDesign.HasTandemEvents => false;
}

internal sealed class RommeDesign()
    : StandardDesign<RommeConfig>(
        GameId.Romme,
        config => config.RommeTableGroups.Value = RummyTables.Groups<RommeTableDefinition>()
    ),
        IGameDesign
{
    public override int TypicalWinningScore => RummyTables.TypicalWin;

    IReadOnlyDictionary<string, bool> IGameDesign.FeatureFlags => RummyTables.Flags;

    bool IGameDesign.HasCommunityEvents => true;
}
