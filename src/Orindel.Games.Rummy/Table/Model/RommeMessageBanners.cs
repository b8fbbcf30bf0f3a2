/*
 * Tells apart the kinds of message banner on the rummy table.
 */
namespace Orindel.Games.Rummy.Table.Model;

public enum RommeMessageBanners
{
    OpponentActs,
    YouStart,
    YouWin,
    Motivation,
}
