using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.Screens;

/// <param name="Referrer">Where the shop was opened from.</param>
public sealed record ShopScreenUiData(string Referrer) : IUiData;
