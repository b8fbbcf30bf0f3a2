using Orindel.Shared.Rummy;

namespace Orindel.Games.Rummy.Table.Model;

public sealed record RommeDealCardInfoVo(IRommeCard DealCardVo, IRommePile TargetPileVo);
