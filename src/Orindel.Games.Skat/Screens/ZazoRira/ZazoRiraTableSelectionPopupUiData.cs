using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <param name="Referrer">Where the player came from, for tracking.</param>
public sealed record ZazoRiraTableSelectionPopupUiData(string TableGroupId, string Referrer) : IUiData;
