/*
 * Lists the modifier types; texts such as "tm_1" are cast to them by number, so their order
 * matters.
 */
namespace Orindel.Shared.Matchmaking.TableModifiers;

public enum TableModsType
{
    Undefined,
    MultiXp,
    MultiLeaguePoints,
    LeagueRushPoints,
    GuaranteedPack,
    PackUpgrade,
}
