/*
 * Carries both ranks and the choice of background to the rank-up screen.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.Vip;

public sealed record VipRankUpScreenUiData(int OldRank, int NewRank, bool TransparentBackground) : IUiData;
