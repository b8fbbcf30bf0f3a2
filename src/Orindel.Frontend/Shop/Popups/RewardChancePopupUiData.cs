/*
 * Carries the drop table entries, in any order, to RewardChancePopupPresenter.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions;

namespace Orindel.Frontend.Shop.Popups;

public sealed record RewardChancePopupUiData(DropTableEntry[] DropTableEntries) : IUiData;
