/*
 * Hands the grand prize items to the popup that lists them.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Tandem.Main;

public sealed record EventFeatureGrandPrizeUiData(List<Item> RewardItems) : IUiData;
